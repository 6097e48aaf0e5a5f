/*
 * Connects the boost panel to rewarded adverts and to the save. LoadData finds the view by its
 * name, and Initialize wires the view's close button, so it must come second. Open refreshes the
 * view and starts its slide; the buttons of an entry call SimulationCollectAll or
 * SimulationBoostAll, which show an advert and grant the boost in its callback. A missing view is
 * logged, and the calls on it are skipped.
 */
namespace ReruLumora.Game.Studio.Boosts;

/// <summary>Runs the panel that trades adverts for boosts of the movies in the cinemas.</summary>
public sealed class SimulationBoostPanelController : StartUpSystem
{
    public string viewName = nameof(SimulationBoostPanelView);
    public SimulationBoostPanelView? viewRef;

    static SavegameData Save => DataManager.Instance.SavegameData;

    /// <summary>Reports loaded even without its panel, so that the start-up goes on.</summary>
    public override void LoadData()
    {
        var node = Stage.FindByName(viewName);
        viewRef = node?.Get<SimulationBoostPanelView>();
        if (node is null)
            OrrinSay.E($"SimulationBoostPanelController.Initialize() : viewRef dosen't find! name: {viewName}");
        else if (viewRef is null)
            OrrinSay.E($"SimulationBoostPanelController.Initialize() : viewRef : {viewName} dose not attach SimulationBoostPanelView!!");

        // The nodes go first, because the list is what leads to them.
        viewRef?.objList.ForEach(entry => entry.Node.Destroy());
        viewRef?.objList.Clear();
        base.LoadData();
    }

    public override void Initialize()
    {
        viewRef?.btnClose.Clicked.Set(viewRef.CLose);
        base.Initialize();
    }

    public void Open()
    {
        // Only logs and goes on, as UpdateView and the call below skip a null view.
        if (viewRef is null)
            OrrinSay.E("SimulationBoostPanelController.viewRef is null!!");
        UpdateView();
        viewRef?.Open();
    }

    public void UpdateView()
    {
        viewRef?.simObjRef.SetObjectAsSimulation();
        viewRef?.objList.ForEach(entry => entry.SetMineObjectButton(Save.isMineOfflineRewardX2));
    }

    public void SimulationCollectAll() => BoostForAdvert("Simulation Collect All", () => Save.isSimCollectDouble = true);

    public void SimulationBoostAll(int index) => BoostForAdvert("Simultation Boost All", () => GameController.BoostController.MineCollectx2(index));

    /// <summary>
    /// Boost, refresh and log all run inside the advert's callback, so nothing has been granted yet
    /// when this method returns without it. The refresh follows the boost so that the buttons
    /// reflect the new state. The count is raised before it is logged: from 4, both the save and
    /// the log get 5.
    /// </summary>
    void BoostForAdvert(string adPoint, Action boost) => IronSourceController.Instance.ShowRewardedAd(() =>
    {
        boost();
        UpdateView();
        LogSystem.LogAdvert(adPoint, ++Save.simBoostCount);
    });
}
