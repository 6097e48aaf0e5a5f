namespace ReruLumora.Game.Progression.Board;

/// <summary>The board that lists every objective of the current world.</summary>
public sealed class MissionDialogController : BaseDialog
{
    public const string ArtFolder = "Reru Lumora UI/Common/Mission/";

    const float RowHeight = 200;
    const int RateAfterSequence = 10;

    /// <summary>The rows handed out since the last reload, the topmost first.</summary>
    public readonly List<MissionObject> missionObjectList = [];

    public Button closeButton = null!, blackBoard = null!;
    public RecyclingList myScroller = null!;

    /// <summary>The row that the list's rows are copies of; the template also holds it as <see cref="tempObject"/>.</summary>
    public MissionObject missionObjectPrefab = null!, tempObject = null!;
    public Image missionBanner = null!;

    /// <summary>The save's own list, so the board always has its order.</summary>
    public List<ObjectiveModel> objectiveModels = [];

    public bool showRateUsDialog;
    public bool isOpen;

    public override void OnShow()
    {
        base.OnShow();
        ReloadData();
        missionBanner.Show(ArtFolder + Texts.Get("Mission_Banner_I2_Name"));
        isOpen = true;
    }

    public override void OnHide()
    {
        base.OnHide();
        if (showRateUsDialog)
            DialogController.DialogRateApp.OnShow();
        showRateUsDialog = isOpen = false;
    }

    public void InitObjectList(List<ObjectiveModel> models)
    {
        objectiveModels = models;
        myScroller.Bind<MissionObject>(() => objectiveModels.Count, _ => RowHeight, FillRow, () => missionObjectPrefab.Copy(myScroller.View.Content));
    }

    /// <summary>Runs after every progress event; a hidden board has nothing to do, as it reloads when shown.</summary>
    public void UpdateObjectList(List<ObjectiveModel> models)
    {
        objectiveModels = models;

        // By index: a row that has just been completed reloads the board.
        for (var i = 0; Active && i < missionObjectList.Count; i++)
        {
            if (missionObjectList[i].Active)
                missionObjectList[i].RefreshCellView();
        }
    }

    public void ReloadData()
    {
        missionObjectList.Clear();
        myScroller.Reload();
        missionObjectList.Sort((one, other) => other.Node.AnchoredPosition.Y.CompareTo(one.Node.AnchoredPosition.Y));
    }

    public void GetReward(ObjectiveModel model)
    {
        ObjectiveController.Instance.ReceiveReward(model);
        showRateUsDialog |= model.sequence == RateAfterSequence;
        ReloadData();
    }

    public Routine DelaySnap(float delayTime, Action? callback) => CallAfter(delayTime, () => callback?.Invoke());

    [Template("Prefabs/Dialog/MissionDialog")]
    static Node Template(MissionDialogController board) =>
        Kit.Dialog("HUD_Goals",
            board.missionBanner = Ui.Image(null, 892, 220).With(
                Ui.Figure("boss", "Cheer", height: 180).At(-215, -92),
                Ui.Figure("secretary", "Wave", height: 180).At(215, -92),
                Kit.Rays(210).At(0, 8),
                Kit.Icon("Trophy", 130).At(0, 14).Pulsing(0.04f)),
            board.myScroller = Kit.List(),
            board.tempObject = board.missionObjectPrefab = Ui.Part<MissionObject>().Hidden())
        .OnClose(board.OnHide, backdropToo: true)
        .Also(frame => (board.closeButton, board.blackBoard) = (frame.Close, frame.Backdrop));

    void FillRow(MissionObject row, int index)
    {
        row.missionDialogController = this;
        row.UpdateState(objectiveModels[index]);
        if (!missionObjectList.Contains(row))
            missionObjectList.Add(row);
    }
}
