namespace ReruLumora.Game.UI.Panels;

/// <summary>Queues the full-screen panels in layers and shows the newest one of the highest layer that holds any.</summary>
public sealed class PopUpUIManager : StartUpSystem
{
    public const int NoLayer = 999;
    public const int premakeUILayer = 5;
    public const int popUpUIBaseLayer = 10;

    /// <summary>The layers from the lowest up; in each, the newest panel comes first.</summary>
    public readonly List<List<Node>> UIQueueList = [];

    public readonly Dictionary<string, Node> UIs = [];

    /// <summary>The name of the canvas whose children are the panels.</summary>
    public string targetCanvasName = "";
    public Node targetCanvas = null!;
    public int currentUILayer = NoLayer;
    public string lastUIName = "";
    public bool b_is_reinit;

    List<Node>? CurrentQueue => currentUILayer < UIQueueList.Count ? UIQueueList[currentUILayer] : null;

    public override void LoadData()
    {
        if (!b_is_reinit)
        {
            targetCanvas = Stage.FindByName(targetCanvasName) ?? throw new InvalidOperationException($"There is no panel canvas named '{targetCanvasName}'.");
            for (var i = 0; i < premakeUILayer; i++)
                UIQueueList.Add([]);
        }

        isLoad = true;
    }

    public override void Initialize()
    {
        if (!b_is_reinit)
        {
            foreach (var child in targetCanvas.Children)
                Register(child);
        }

        inited = true;
    }

    public override void ReInitSetup()
    {
        b_is_reinit = true;
        base.ReInitSetup();
    }

    /// <summary>Queues a panel; with <paramref name="isOverRide"/> it closes the last opened one of the same layer.</summary>
    public bool OpenUI(string whichUI, int layer, bool isOverRide)
    {
        if (layer < 0 || layer >= UIQueueList.Count)
            return Refuse($"Layer Out of Bound at Open Pop Up UI, Layer : {layer}");
        if (!UIs.TryGetValue(whichUI, out var node))
            return RefuseUnknown(whichUI);
        if (PanelOf(node) is null)
            return Refuse($"The UI in dictionary dose not contain the component of  >IUICollection< : {whichUI}");

        Queue(node, whichUI, layer, isOverRide);
        return true;
    }

    /// <summary>Queues a panel in a new layer above all others.</summary>
    public bool AddUI(string whichUI)
    {
        if (!UIs.TryGetValue(whichUI, out var node))
            return RefuseUnknown(whichUI);

        UIQueueList.Add([]);
        Queue(node, whichUI, UIQueueList.Count - 1, isOverRide: true);
        return true;
    }

    public void CloseCurrentUI()
    {
        if (UIQueueList.Count == 0)
            return;

        if (CurrentQueue is [var first, ..] queue && PanelOf(first) is { isOpen: true } panel)
        {
            panel.Close();
            queue.Remove(first);
        }

        ProcessUI(isOverRide: true);
    }

    public void CloseAllUI()
    {
        foreach (var queue in UIQueueList)
        {
            foreach (var node in queue.ToArray())
                PanelOf(node)?.Close();
            queue.Clear();
        }

        // No panel is left, and a flag still saying otherwise would keep the company map from zooming.
        ReportPanelOpen(false);
    }

    public bool GetPopUpIsShowing() => CurrentQueue is { Count: > 0 };

    /// <summary>The number of queued entries over all layers.</summary>
    public int GetCurrentActiveDialog()
    {
        var count = 0;
        foreach (var queue in UIQueueList)
            count += queue.Count;
        return count;
    }

    public Node? GetUIByName(string whichUI)
    {
        if (!UIs.TryGetValue(whichUI, out var node))
            Refuse($"No Such UI : {whichUI}");
        return node;
    }

    static IUICollection? PanelOf(Node node) => node.Get<IUICollection>();

    static void ReportPanelOpen(bool isOpen) => SimulationController.InstanceOrNull?.isDialogOpened = isOpen;

    static bool RefuseUnknown(string whichUI) => Refuse($"No such UI in dictionary : {whichUI}");

    static bool Refuse(string reason)
    {
        OrrinSay.E(reason);
        return false;
    }

    void Register(Node node)
    {
        if (!UIs.TryAdd(node.Name, node) || PanelOf(node) is not { isOpen: false })
            return;
        node.AnchoredPosition = BasePanel.ParkedPosition;
        node.Get<DialogFrame>()?.CloseByDefault(CloseCurrentUI);
    }

    void Queue(Node node, string name, int layer, bool isOverRide)
    {
        currentUILayer = layer;
        if (PanelOf(node) is { } panel)
            (panel.layer, panel.UIName) = (layer, name);
        UIQueueList[layer].Insert(0, node);
        ProcessUI(isOverRide);
    }

    void ProcessUI(bool isOverRide)
    {
        if (isOverRide && CurrentQueue?.Find(node => node.Name == lastUIName) is { } last && PanelOf(last) is { isOpen: true } replaced)
            replaced.Close();

        OpenTopPanel();

        // Counted afterwards, because a panel may refuse to open and close itself.
        ReportPanelOpen(GetCurrentActiveDialog() > 0);
    }

    void OpenTopPanel()
    {
        for (var layer = UIQueueList.Count - 1; layer >= 0; layer--)
        {
            if (UIQueueList[layer] is not [var first, ..])
            {
                currentUILayer = Math.Max(layer - 1, 0);
            }
            else if (PanelOf(first) is { } panel)
            {
                if (panel.isOpen)
                    return;
                (lastUIName, currentUILayer) = (panel.UIName, panel.layer);
                panel.Open();
                return;
            }
        }
    }
}
