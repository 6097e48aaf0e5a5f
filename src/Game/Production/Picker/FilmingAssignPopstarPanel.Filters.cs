/*
 * Keeps the picker's two sorts and two filter menus in step with their buttons. A click on a sort
 * goes through SetSorts, which stores both modes, rebuilds the list, closes the menus and redraws
 * the sort buttons. A click on a filter goes through OpenOnly, which leaves at most one menu open.
 * The chosen entries live in the PickerFilter objects, and LoadPopstars reads them together with
 * the sort modes.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Picker;

// The two sorts and the two filter menus.
public sealed partial class FilmingAssignPopstarPanel
{
    /// <summary>
    /// The two colours must have the same length: Recoloured cuts out the old one by the length of
    /// the new one, six digits for six.
    /// </summary>
    const string ChosenColour = "FFFFFF", OtherColour = "902D00", ColourTag = "<color=#";

    public Button costSortButton = null!, raritySortButton = null!, ButtonHideDropDown = null!;
    public Label txt_lv_sort = null!, txt_rarity_sort = null!;
    public Image costSortArrow = null!, raritySortArrow = null!;
    public PickerFilter typeFilter = null!, othersFilter = null!;

    /// <summary>
    /// At most one of them differs from none, because each click resets the other; LoadPopstars can
    /// therefore apply both in turn without one undoing the other.
    /// </summary>
    SortMode raritySortingMode, costSortingMode;

    public void OnClickRaritySort() => SetSorts(rarity: Next(raritySortingMode), cost: SortMode.none);

    public void OnClickCostSort() => SetSorts(rarity: SortMode.none, cost: Next(costSortingMode));

    /// <summary>
    /// Passing null when the menu is already open makes a second click on its button close it.
    /// </summary>
    public void OnClickTypeDropDown() => OpenOnly(typeFilter.IsOpen ? null : typeFilter);

    public void OnClickOthersDropDown() => OpenOnly(othersFilter.IsOpen ? null : othersFilter);

    public void HideAllDropDown() => OpenOnly(null);

    public bool CheckDropDownAlive() => typeFilter.IsOpen || othersFilter.IsOpen;

    /// <summary>No sort, no filter, and both menus closed.</summary>
    public void ResetFilterLayout()
    {
        raritySortingMode = costSortingMode = SortMode.none;
        // Clear selects the "all" entry without the filter's changed callback, so the list is not
        // rebuilt here; OnShow does that afterwards.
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
            // The mode's number is the place of its arrow picture, so the order of the pictures
            // must follow SortMode.
            arrow.Show(DATA_IMAGE.FilterArrowIcons[(int)mode]);
        }
    }

    /// <summary>Colours a drop-down as the filter menus colour their entries: the chosen option and the caption white, the rest brown.</summary>
    public void DropdownSelectEffect(Dropdown dropdown)
    {
        var chosen = dropdown.Value;
        // An option that already opens with a colour only has its digits exchanged, so repeated
        // calls do not nest one colour in another.
        dropdown.Options = [.. dropdown.Options.Select((option, index) => Recoloured(option, index == chosen ? ChosenColour : OtherColour))];
        // Put back after the options are replaced, so that the selection stays the one read at the
        // start.
        dropdown.Value = chosen;
        dropdown.Caption.Text = Recoloured(dropdown.Caption.Text, ChosenColour);
        Log.Error($"{chosen}");
    }

    /// <summary>Wraps a text in a colour, or changes the colour that it already opens with.</summary>
    public static string Recoloured(string text, string hex) =>
        text.StartsWith(ColourTag, StringComparison.Ordinal) && text.Length >= ColourTag.Length + hex.Length
            ? string.Concat(ColourTag, hex, text.AsSpan(ColourTag.Length + hex.Length))
            : $"{ColourTag}{hex}>{text}</color>";

    protected override void OnDisable() => typeFilter.IsOpen = othersFilter.IsOpen = false;

    /// <summary>
    /// Relies on the numbering of SortMode: each click adds 1 until ascending, which wraps round to
    /// none. A mode numbered after ascending would not be reached.
    /// </summary>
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
        // A null equals neither filter, so it closes both menus and, below, takes away the button
        // that hides them.
        typeFilter.IsOpen = filter == typeFilter;
        othersFilter.IsOpen = filter == othersFilter;
        ButtonHideDropDown.Active = filter is not null;
    }
}
