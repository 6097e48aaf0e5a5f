namespace ReruLumora.Game.Studio.HumanResources;

/// <summary>The panel of the human-resources room, with its two drop-downs and its two modes.</summary>
public sealed partial class HumanResourceRoomView : BasePanel
{
    public const int SellMode = 0, UpgradeMode = 1;

    /// <summary>The rows handed out since the list was last reloaded.</summary>
    public List<HumanResourceRoomViewObject> fullObjList = [];
    public RecyclingList myScroller = null!;
    public Button btnClose = null!, btn_sellMode = null!, btn_upgradeMode = null!;
    public Button sortByLevel = null!, sortByRare = null!, sortByMainType = null!, sortByAge = null!, ButtonHideDropDown = null!;
    public Label typeLabel = null!, ageLabel = null!, levelLabel = null!, rarityLabel = null!, tmp_cash = null!;
    public Image levelArrow = null!, starArrow = null!;

    /// <summary>The entries of the drop-downs; each stands at the position of its member's value.</summary>
    public Node TMovieType = null!, TAge = null!;
    public Animator mainTypeAnimator = null!, otherAnimator = null!;
    public bool mainTypeShow, otherShow;
    public int mode = UpgradeMode;

    /// <summary>True once the room has been opened.</summary>
    public bool IsOpened;

    protected override bool HidesWhenClosed => true;

    public override void Open()
    {
        var save = DataManager.Instance.SavegameData;
        save.upgradeCeleb_flag |= save.isFinishedFilmMovieTutor;
        base.Open();
        HideAllDropDown();
        HumanResourceRoomController.Instance.SetView(this);
        SetMode(UpgradeMode);
    }

    public bool CheckDropDownAlive() => mainTypeShow || otherShow;

    public void ActivateMovieTypeFilter() => ShowDropDowns(genres: !mainTypeShow, others: false);

    public void ActivateOtherFilter() => ShowDropDowns(genres: false, others: !otherShow);

    public void HideAllDropDown() => ShowDropDowns(genres: false, others: false);

    /// <summary>Refreshes the rows in view without filling them anew, which would let go of a held button.</summary>
    public void RefreshRows()
    {
        foreach (var row in fullObjList)
        {
            if (row.Active)
                row.RefreshCellView();
        }
    }

    static void Switch(Animator dropDown, ref bool isShown, bool show)
    {
        if (isShown != show)
            dropDown.Trigger(show ? "Show" : "Hide");
        isShown = show;
    }

    void ShowDropDowns(bool genres, bool others)
    {
        Switch(mainTypeAnimator, ref mainTypeShow, genres);
        Switch(otherAnimator, ref otherShow, others);
        ButtonHideDropDown.Active = CheckDropDownAlive();
    }

    void SetMode(int newMode)
    {
        mode = newMode;
        (btn_sellMode.Active, btn_upgradeMode.Active) = (mode == UpgradeMode, mode == SellMode);
        RefreshRows();
    }
}
