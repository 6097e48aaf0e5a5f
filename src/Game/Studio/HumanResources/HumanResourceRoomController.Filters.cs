/*
 * Narrows the room's list to the popstars that match the chosen genres, genders and ages. A menu
 * entry calls MovieTypeFilter or OtherFilter, Choose updates the selection, and ApplyFilterRule
 * tests the owned popstars with Passes, replaces dataList and reloads. The reload ends in
 * SetViewFilterUI, which brings entries and captions back in line with the selections, so the
 * selection lists and not the entries decide what is chosen.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Studio.HumanResources;

// Filtering by genre, gender and age. A selection is either All alone or some of the other members.
public sealed partial class HumanResourceRoomController
{
    /// <summary>An age plus this is its member of <see cref="FilterOther"/>.</summary>
    const int otherfilterEnumCompensate = FilterOther.Teenager - (FilterOther)Age.Teenager;

    /// <summary>
    /// Choose and SelectAll leave neither list empty: no restriction is written as the single
    /// member All.
    /// </summary>
    public readonly List<MovieType> movieTypeFilter = [];
    public readonly List<FilterOther> otherFilter = [];

    /// <summary>Those who passed the last filter run.</summary>
    public List<MiniPopstarData> filterList = [];

    /// <summary>Every member that a selection can hold, All first.</summary>
    public List<MovieType> movieTypeCheckList = [];
    public List<FilterOther> otherTypeCheckList = [];

    public void MovieTypeFilter(int index, bool isSelect) => Choose(movieTypeFilter, movieTypeCheckList, (MovieType)index, isSelect, "MovieTypeFilter");

    public void OtherFilter(int index, bool isSelect) => Choose(otherFilter, otherTypeCheckList, (FilterOther)index, isSelect, "AgeFilter");

    public void ResetFilter()
    {
        SelectAll(movieTypeFilter);
        SelectAll(otherFilter);
        // With both modes at none, the sort below falls back to buyOrder.
        starSortMode = lvlSortMode = SortMode.none;
        ApplyFilterRule();
        ApplySortRule(SortType.level);
    }

    /// <summary>Lists those who pass the filters, in saved order.</summary>
    public void ApplyFilterRule()
    {
        // The entries already call back while SetView wires them, before IsOpened is set, and this
        // stops a reload of a list that is not yet bound.
        if (viewRef is not { IsOpened: true })
            return;

        // FindAll makes a new list, so the saved one keeps its members and order.
        filterList = Owned.FindAll(Passes);
        dataList = filterList;
        FilterControls.ShowActive(viewRef.sortByMainType, viewRef.typeLabel, !movieTypeFilter.Contains(MovieType.All));
        FilterControls.ShowActive(viewRef.sortByAge, viewRef.ageLabel, !otherFilter.Contains(FilterOther.All));
        Reload();
    }

    /// <summary>Shows both filter buttons as not in force.</summary>
    public void ResetFilterLayout()
    {
        if (viewRef is null)
            return;

        FilterControls.ShowActive(viewRef.sortByMainType, viewRef.typeLabel, false);
        FilterControls.ShowActive(viewRef.sortByAge, viewRef.ageLabel, false);
    }

    public void SetViewFilterUI()
    {
        if (viewRef is null)
            return;

        ShowSelection(movieTypeFilter, movieTypeCheckList, viewRef.TMovieType, viewRef.typeLabel, "Filter_Type");
        ShowSelection(otherFilter, otherTypeCheckList, viewRef.TAge, viewRef.ageLabel, "Filter_Others");
        UpdateSortingUI();
    }

    static void SelectAll<T>(List<T> selection) where T : struct, Enum
    {
        selection.Clear();
        selection.Add(default);
    }

    static void ShowSelection<T>(List<T> selection, List<T> members, Node dropDown, Label label, string nameKey) where T : struct, Enum
    {
        // The menus are inactive while folded, so inactive entries have to be searched too.
        var entries = dropDown.FindAll<FilterItem>(includeInactive: true);
        foreach (var entry in entries)
            entry.Mark(selection.Contains(members[entry.index]));

        // A single choice shows its entry's caption, found by the mark that the loop above has
        // just set.
        var isAll = selection.Contains(default);
        label.Text = isAll ? Texts.Get(nameKey)! : selection.Count > 1 ? "..." : entries.Find(entry => entry.selected)!.label.Text;
    }

    void Choose<T>(List<T> selection, List<T> members, T member, bool isSelect, string filterName) where T : struct, Enum
    {
        if (viewRef is null || !members.Contains(member))
        {
            OrrinSay.E(viewRef is null ? $"viewRef is null at {filterName}!!" : $"MovieTypeFilter does not containthe enum : {member}");
            return;
        }

        // Removing first keeps All from standing beside others and a member from being listed
        // twice. From All alone, choosing Male gives Male alone; taking Male away empties the list
        // and brings All back.
        selection.Remove(default);
        selection.Remove(member);
        if (isSelect)
            selection.Add(member);
        // One less than the member count is every member but All, so choosing the last of them
        // also collapses to All.
        if (member.Equals(default(T)) || selection.Count == 0 || selection.Count == members.Count - 1)
            SelectAll(selection);
        ApplyFilterRule();
    }

    bool Passes(MiniPopstarData popstar)
    {
        if (Service.GetPopstarDataById(popstar.popstarId) is not { } template)
        {
            OrrinSay.E($"pData is null !! {popstar.popstarId} dataList.Count {Owned.Count}");
            return false;
        }

        // Male and Teenager together let through only male teenagers; Male alone lets through
        // males of any age. The offset maps ages onto FilterOther, which holds only while both
        // enums list the ages in the same order.
        return (movieTypeFilter.Contains(MovieType.All) || popstar.Genres().Any(movieTypeFilter.Contains))
            && Allows((FilterOther)template.Gender, FilterOther.Male, FilterOther.Female)
            && Allows((FilterOther)template.Age + otherfilterEnumCompensate, FilterOther.Teenager, FilterOther.Elderly);
    }

    /// <summary>Gender and age are filtered apart: choosing none of a range lets all of it through.</summary>
    bool Allows(FilterOther member, FilterOther first, FilterOther last) =>
        otherFilter.Contains(member) || !otherFilter.Exists(chosen => chosen >= first && chosen <= last);
}
