namespace ReruLumora.Game.Studio.HumanResources;

/// <summary>Runs the room that lists the current world's popstars for training and sale.</summary>
public sealed partial class HumanResourceRoomController : StartUpSystem
{
    const float RowHeight = 219;
    const int FewestRowsToScroll = 15;
    const float GlideSeconds = 0.3f;

    public HumanResourceRoomView? viewRef;
    public RecyclingList myScroller = null!;

    /// <summary>The rows in their order. They are the saved records themselves, in a list of the room's own.</summary>
    public List<MiniPopstarData> dataList = [];

    static List<MiniPopstarData> Owned => DataManager.Instance.ownedPopstars;

    static PopstarController Service => GameController.PopstarController;

    public override void LoadData()
    {
        movieTypeCheckList = [.. Enum.GetValues<SimulationEnum.MovieType>()];
        otherTypeCheckList = [.. Enum.GetValues<SimulationEnum.FilterOther>()];
        base.LoadData();
    }

    public override void Initialize()
    {
        if (movieTypeFilter.Count == 0)
            movieTypeFilter.Add(SimulationEnum.MovieType.All);
        if (otherFilter.Count == 0)
            otherFilter.Add(SimulationEnum.FilterOther.All);
        base.Initialize();
    }

    /// <summary>Lists everybody in saved order; the filters and sorts of the last visit stay chosen but are not applied.</summary>
    public void SetView(HumanResourceRoomView view)
    {
        (viewRef, myScroller) = (view, view.myScroller);
        FreedomFingerController.Instance.HideFinger(FreedomFinger.Human_Resource);
        if (!view.IsOpened)
        {
            view.sortByLevel.OnClick(LevelSort);
            view.sortByRare.OnClick(RaritySort);
            InitEntries(view.TMovieType, MovieTypeFilter);
            InitEntries(view.TAge, OtherFilter);
            myScroller.Bind(GetNumberOfCells, _ => RowHeight, FillRow, () => Ui.Part<HumanResourceRoomViewObject>().Also(row => row.room = view));
            view.IsOpened = true;
        }

        ResetFilterLayout();
        dataList = [.. Owned];
        Reload();
    }

    public int GetNumberOfCells() => dataList.Count;

    public void RefreshAfterSell()
    {
        ApplyFilterRule();
        if (starSortMode != SimulationEnum.SortMode.none)
            ApplySortRule(SimulationEnum.SortType.rarity);
        else if (lvlSortMode != SimulationEnum.SortMode.none)
            ApplySortRule(SimulationEnum.SortType.level);
    }

    /// <summary>Refreshes one popstar's row and, in a long list, scrolls to it.</summary>
    public void UpdateView(int buyOrder)
    {
        var row = dataList.FindIndex(popstar => popstar.buyOrder == buyOrder);
        if (row < 0 || Owned.Find(popstar => popstar.buyOrder == buyOrder) is not { } owned)
            return;

        dataList[row].Copy(owned);
        Reload();
        if (dataList.Count >= FewestRowsToScroll)
            myScroller.GlideTo(row, GlideSeconds);
    }

    static void InitEntries(Node dropDown, Action<int, bool> choose)
    {
        foreach (var (index, entry) in dropDown.Children.Index())
            entry.Get<FilterItem>()?.FirstInit(choose, choose, index);
    }

    void FillRow(HumanResourceRoomViewObject row, int index)
    {
        row.LPBtn_LP.OnActivate(true);
        row.SetObject(dataList[index]);
        if (!viewRef!.fullObjList.Contains(row))
            viewRef.fullObjList.Add(row);
    }

    void Reload()
    {
        viewRef!.fullObjList.Clear();
        myScroller.Reload();

        // The tutorial points at the first entry, and recycled rows come back in any order.
        viewRef.fullObjList.Sort((a, b) => dataList.IndexOf(a.mData) - dataList.IndexOf(b.mData));
        SetViewFilterUI();
    }
}
