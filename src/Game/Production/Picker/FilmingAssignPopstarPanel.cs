using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Picker;

/// <summary>The picker: the free popstars of this world, those who suit the role first, to fill one role from.</summary>
public sealed partial class FilmingAssignPopstarPanel : BaseDialog
{
    public ManagerArea ManagerArea;
    public Button CloseButton = null!, blackBoard = null!;
    public RecyclingList myScroller = null!;
    public List<RequirementVewObject> list_req_obj = [];
    public List<Image> list_img_label = [];

    /// <summary>The slot that gets the chosen popstar.</summary>
    public ScriptItemController item = null!;

    /// <summary>The list's entries; one of them only stands for the way to the scouts.</summary>
    public List<MiniPopstarData> showPopstarList = [];

    /// <summary>What the role asks, as values of <see cref="OthersFilter"/>.</summary>
    public List<int> sp_list = [];

    Label roleText = null!;
    int currentSlot;

    public IEnumerable<MovieType> ScriptGenres => list_req_obj.Where(row => row.Active).Select(row => row.currentType);

    public List<SortingModel> SortingModelList => DataManager.Instance.ownedPopstars.ConvertAll(SortingModel.Of);

    public void OnShow(List<int> specialRequirements, int slot, ScriptModel script, List<MiniPopstarData> cast)
    {
        (currentSlot, sp_list) = (slot, [.. specialRequirements]);
        RequirementVewObject.ShowAll(list_req_obj, script, cast);
        StudioKit.ShowBadges(list_img_label, sp_list);
        var wanted = sp_list.Where(IsRequirement).Select(code => Texts.Get(OthersFilterItem.KeyOf(code))).ToList();
        roleText.Text = wanted.Count == 0 ? Texts.Get("Picker_Anyone") : Texts.Format("Picker_Wanted", string.Join(" + ", wanted));
        OnShow();
    }

    public override void OnShow()
    {
        base.OnShow();
        ResetFilterLayout();
        LoadPopstars();
    }

    public void SetFilter() => LoadPopstars();

    /// <summary>Rebuilds the list; a sort reorders the owned popstars themselves, so it lasts.</summary>
    public void LoadPopstars()
    {
        var owned = DataManager.Instance.ownedPopstars;
        Sort(owned, raritySortingMode, popstar => popstar.Template.RarityId);
        Sort(owned, costSortingMode, ScriptStorageController.Instance.CalculatePopstarFee);
        owned.ForEach(popstar => popstar.isEnable = PassesOthersFilter(popstar.Template) && SuitsRole(popstar.Template) && PassesTypeFilter(popstar));
        var free = owned.Where(popstar => !popstar.isFilming).ToLookup(popstar => popstar.isEnable);
        showPopstarList = [.. free[true], new MiniPopstarData { popstarId = CONST.UNASSIGNED_ID }, .. free[false]];
        myScroller.Bind<FilmAssignPopstarItem>(() => showPopstarList.Count, _ => FilmAssignPopstarItem.Height, FillCell);
    }

    static bool IsRequirement(int code) => (OthersFilter)code is >= OthersFilter.Male and <= OthersFilter.Elderly;

    static bool Is(PopstarModel popstar, OthersFilter trait) =>
        trait <= OthersFilter.Female ? (int)popstar.Gender == (int)trait : (int)popstar.Age == trait - OthersFilter.Female;

    static void Sort(List<MiniPopstarData> popstars, SortMode mode, Func<MiniPopstarData, double> key)
    {
        if (mode == SortMode.none)
            return;
        List<MiniPopstarData> sorted = [.. mode == SortMode.ascending ? popstars.OrderBy(key) : popstars.OrderByDescending(key)];
        popstars.Clear();
        popstars.AddRange(sorted);
    }

    bool SuitsRole(PopstarModel popstar) => sp_list.Where(IsRequirement).All(code => Is(popstar, (OthersFilter)code));

    /// <summary>Any of the chosen genders will do, together with any of the chosen ages.</summary>
    bool PassesOthersFilter(PopstarModel popstar) =>
        othersFilter.Chosen.Select(index => (OthersFilter)index).GroupBy(trait => trait <= OthersFilter.Female).All(kind => kind.Any(trait => Is(popstar, trait)));

    /// <summary>A chosen main genre passes by itself; otherwise every chosen genre must be a sub genre.</summary>
    bool PassesTypeFilter(MiniPopstarData popstar) =>
        typeFilter.Chosen.Contains((int)popstar.mainType) || typeFilter.Chosen.All(genre => popstar.subTypes?.Contains((MovieType)genre) == true);

    void FillCell(FilmAssignPopstarItem cell, int index)
    {
        var popstar = showPopstarList[index];
        if (popstar.popstarId == CONST.UNASSIGNED_ID)
        {
            cell.InitAsGachaPortal(LoadPopstars);
            return;
        }

        cell.Init(popstar, ManagerArea, ScriptGenres);
        cell.OnClickAssign = () =>
        {
            item.AssignPopstar(popstar, currentSlot);
            OnHide();
        };
    }
}
