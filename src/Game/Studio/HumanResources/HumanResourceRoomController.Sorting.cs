/*
 * Orders dataList by level or by star rarity. A click on a sort button moves that mode one step
 * and clears the other, then ApplySortRule builds the ordered list and reloads, which also redraws
 * the buttons through UpdateSortingUI. A list rebuilt by the filters is in saved order until
 * ApplySortRule runs again, as RefreshAfterSell makes it do.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Studio.HumanResources;

// Sorting by level or by stars; choosing one switches the other off.
public sealed partial class HumanResourceRoomController
{
    public SortMode starSortMode, lvlSortMode;

    public void LevelSort()
    {
        (lvlSortMode, starSortMode) = (Next(lvlSortMode), SortMode.none);
        ApplySortRule(SortType.level);
    }

    public void RaritySort()
    {
        (starSortMode, lvlSortMode) = (Next(starSortMode), SortMode.none);
        ApplySortRule(SortType.rarity);
    }

    public void ApplySortRule(SortType type)
    {
        if (viewRef is null)
            return;

        var direction = (type == SortType.level ? lvlSortMode : starSortMode) switch { SortMode.ascending => 1, SortMode.descending => -1, _ => 0 };
        // Negating the key reverses the order: levels 5, 2 and 9 descending become -5, -2 and -9,
        // giving 9, 5, 2. Direction 0 makes all keys equal, so buyOrder alone decides, as it does
        // for ties.
        dataList = [.. dataList.OrderBy(popstar => direction * Key(popstar)).ThenBy(popstar => popstar.buyOrder)];
        Reload();

        int Key(MiniPopstarData popstar) => type == SortType.level ? popstar.popstarLv : Service.TemplateOf(popstar).RarityId;
    }

    public void UpdateSortingUI()
    {
        if (viewRef is null)
            return;

        ShowSort(starSortMode, viewRef.sortByRare, viewRef.rarityLabel, viewRef.starArrow);
        ShowSort(lvlSortMode, viewRef.sortByLevel, viewRef.levelLabel, viewRef.levelArrow);
    }

    /// <summary>Shows the directions by turning the arrows instead of changing their pictures.</summary>
    public void SetSortArrows()
    {
        const float HalfTurn = 180;
        if (viewRef is null)
            return;

        foreach (var (arrow, mode) in new[] { (viewRef.starArrow, starSortMode), (viewRef.levelArrow, lvlSortMode) })
            arrow.Turned(mode == SortMode.ascending ? HalfTurn : 0).Active = mode != SortMode.none;
    }

    /// <summary>
    /// The enum's order sets the cycle, and ascending has to be its last value.
    /// </summary>
    static SortMode Next(SortMode mode) => mode == SortMode.ascending ? SortMode.none : mode + 1;

    static void ShowSort(SortMode mode, Button button, Label label, Image arrow)
    {
        FilterControls.ShowActive(button, label, mode != SortMode.none);
        arrow.Show(DATA_IMAGE.FilterArrowIcons[(int)mode]);
    }
}
