/*
 * Shows the current collaboration and keeps the display in step with the controller. OnCreate
 * binds the buttons and both mission lists once; OnShow then reloads everything from the saved
 * record. While the dialog is open, the controller's reports arrive through
 * UpdateCollaborationList, which redraws only the visible rows unless the list was replaced. Two
 * boards share one list of missions, and just one of them is active, depending on the progress of
 * the game.
 */
namespace ReruLumora.Game.Company.Collaborations;

/// <summary>The current collaboration's missions, and the button that meets the partner and claims the reward.</summary>
public sealed partial class CollaborationDialog : BaseDialog
{
    const float CellHeight = 160;

    public Button closeButton = null!;
    public Node openDoorAnim = null!;
    public CollaborationBoard collaborationBoard_short = null!, collaborationBoard_long = null!;
    public Label scriptInfoTitle = null!, scriptInfoDesc = null!, limitTimeText = null!, companyNameText = null!;
    public Image scriptIcon = null!, scriptTypeIcon = null!, companyIcon = null!;
    public Picture?[] companyIcons = [];
    public List<CollaborationModel> currentCollaborationList = [];

    /// <summary>The mission row that both lists' rows are copied from.</summary>
    public CollaborationObject tempCollaborationObject = null!;
    public bool b_isOpen;

    /// <summary>Whether it was opened from the collaboration room, whose panel closes with it.</summary>
    public bool b_isSimShow;

    /// <summary>The partner's envoy, wherever the dialog shows one.</summary>
    readonly List<Figure> envoys = [];

    public Button meetButton_short => collaborationBoard_short.meetButton;

    public Button meetButton_long => collaborationBoard_long.meetButton;

    static CollaborationController Collaboration => CollaborationController.Instance;

    /// <summary>
    /// Cached on first read, so it must not be read before the template has assigned both boards.
    /// </summary>
    CollaborationBoard[] Boards => field ??= [collaborationBoard_short, collaborationBoard_long];

    public override void OnShow()
    {
        base.OnShow();
        openDoorAnim.Active = b_isOpen = true;
        // Clears away a talk or a meeting that was still on display when the dialog was last
        // closed.
        collaborationAnim.Active = talkingDialog.Active = false;
        InitCollaborationList();
        SetMeetButtonActive();
    }

    public override void OnHide()
    {
        // Marked closed first, so that an update arriving during the rest of the closing only
        // stores its list.
        b_isOpen = false;
        if (b_isSimShow)
            PopUpUIManager.Instance.CloseCurrentUI();
        // Reset so that a later opening from elsewhere does not close a panel on its way out.
        b_isSimShow = false;
        base.OnHide();
    }

    public void OnSimulationShow()
    {
        b_isSimShow = true;
        OnShow();
    }

    public void UpdateCollaborationList(List<CollaborationModel> list)
    {
        // Compares references, not contents: a new collaboration brings a new list object, while
        // progress changes the models inside the same one.
        var isNew = list != currentCollaborationList;
        currentCollaborationList = list;
        // A closed dialog only remembers the list; OnShow rebuilds the display.
        if (!b_isOpen)
            return;
        if (isNew)
            InitCollaborationList();
        // Progress alone leaves the number of rows as it was, so redrawing the visible ones is
        // enough and keeps the scroll position.
        foreach (var board in Boards)
            board.myScroller.RefreshVisible();
        SetMeetButtonActive();
    }

    public void SetMeetButtonActive()
    {
        var record = Collaboration.Current;
        if (record.state == CollaborationState.Complete)
            QuenSay.E($"rewardIsGet = {record.rewardIsGet}");
        // Both boards are updated, the hidden one too, so either is right when it is shown.
        foreach (var board in Boards)
            board.ShowButton(record, Collaboration.Missions);
    }

    /// <summary>
    /// This and the next two methods answer both lists, which therefore always show the same
    /// missions.
    /// </summary>
    public int GetNumberOfCells() => currentCollaborationList.Count;

    public float GetCellViewSize(int index) => CellHeight;

    public void GetCellView(CollaborationObject cell, int index) => cell.SetData(currentCollaborationList[index]);

    protected override void OnCreate()
    {
        closeButton.Clicked.Set(OnHide);
        nextButton.Clicked.Set(OnNextDialog);
        foreach (var board in Boards)
        {
            board.meetButton.Clicked.Set(OnClickMeetButton);
            var list = board.myScroller;
            // Each new row is a copy of the hidden template row, placed in the content of the list
            // that asked for it.
            list.Bind<CollaborationObject>(GetNumberOfCells, GetCellViewSize, GetCellView, () => tempCollaborationObject.Copy(list.View.Content));
        }
    }

    void InitCollaborationList()
    {
        currentCollaborationList = Collaboration.Missions;
        // The short board is for the first city before any reward has been claimed; another world,
        // or one claimed reward, brings the long one.
        var isLong = SavedGame.totalCollaborationCompleteTimes > 0 || WorldManager.Instance.worldIndex != (int)Worlds.FirstCity;
        (collaborationBoard_short.Active, collaborationBoard_long.Active) = (!isLong, isLong);
        foreach (var board in Boards)
            board.Reload(currentCollaborationList.Count);
        // Only the long board has the reward and time fields, so the short one needs no script
        // lookup.
        if (isLong)
            SetUpLongUI(Collaboration.Current.rewardScript);
        SetUpCompanyInfo(Collaboration.Current.companyId);
    }

    void SetUpLongUI(int rewardScriptId)
    {
        // First throws if no script has this id, so each mission's reward script must exist in the
        // pool.
        var script = DataManager.Instance.ClassicScriptPool.First(row => row.scriptid == rewardScriptId);
        scriptInfoTitle.Key = script.scriptname;
        scriptInfoDesc.Key = $"ClassicScript_Desc_ID_{rewardScriptId}";
        scriptIcon.Show(DATA_IMAGE.composeScriptViewObjectClassicPosterIcon[rewardScriptId]);
        scriptTypeIcon.Show(DATA_IMAGE.scriptViewObjectTypeCircleIcon[script.maintype]);
        limitTimeText.Text = Collaboration.TimeLeftText;
    }

    void SetUpCompanyInfo(int companyId)
    {
        QuenSay.E($"{(Worlds)WorldManager.Instance.worldIndex} company id = {companyId}");
        // Expects an id from 1 to PartnerCount, as 0 would give index -1.
        companyIcon.Picture = companyIcons[companyId - 1];
        // Partner 3 gives the key Collaboration_Company_ID_003, used both on the offer and as the
        // speaker's name.
        companyNameText.Key = speakerName.Key = $"Collaboration_Company_ID_{companyId:000}";
        foreach (var envoy in envoys)
            envoy.Show($"envoy{companyId}");
    }
}
