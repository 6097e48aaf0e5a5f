using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Picker;

// The two sorts and the two filter menus.
public sealed partial class FilmingAssignPopstarPanel
{
    public Button costSortButton = null!, raritySortButton = null!, ButtonHideDropDown = null!;
    public Label txt_lv_sort = null!, txt_rarity_sort = null!;
    public Image costSortArrow = null!, raritySortArrow = null!;
    public PickerFilter typeFilter = null!, othersFilter = null!;

    SortMode raritySortingMode, costSortingMode;

    public void OnClickRaritySort() => SetSorts(rarity: Next(raritySortingMode), cost: SortMode.none);

    public void OnClickCostSort() => SetSorts(rarity: SortMode.none, cost: Next(costSortingMode));

    public void OnClickTypeDropDown() => OpenOnly(typeFilter.IsOpen ? null : typeFilter);

    public void OnClickOthersDropDown() => OpenOnly(othersFilter.IsOpen ? null : othersFilter);

    public void HideAllDropDown() => OpenOnly(null);

    public bool CheckDropDownAlive() => typeFilter.IsOpen || othersFilter.IsOpen;

    /// <summary>No sort, no filter, and both menus closed.</summary>
    public void ResetFilterLayout()
    {
        raritySortingMode = costSortingMode = SortMode.none;
        typeFilter.Clear();
        othersFilter.Clear();
        HideAllDropDown();
        UpdateSortButtonsGraphic();
    }

    public void UpdateSortButtonsGraphic()
    {
        Show(raritySortButton, txt_rarity_sort, raritySortArrow, raritySortingMode);
        Show(costSortButton, txt_lv_sort, costSortArrow, costSortingMode);

        static void Show(Button button, Label caption, Image arrow, SortMode mode)
        {
            FilterControls.ShowActive(button, caption, mode != SortMode.none);
            arrow.Show(DATA_IMAGE.FilterArrowIcons[(int)mode]);
        }
    }

    protected override void OnDisable() => typeFilter.IsOpen = othersFilter.IsOpen = false;

    static SortMode Next(SortMode mode) => mode == SortMode.ascending ? SortMode.none : mode + 1;

    void SetSorts(SortMode rarity, SortMode cost)
    {
        (raritySortingMode, costSortingMode) = (rarity, cost);
        LoadPopstars();
        HideAllDropDown();
        UpdateSortButtonsGraphic();
    }

    void OpenOnly(PickerFilter? filter)
    {
        typeFilter.IsOpen = filter == typeFilter;
        othersFilter.IsOpen = filter == othersFilter;
        ButtonHideDropDown.Active = filter is not null;
    }
}
