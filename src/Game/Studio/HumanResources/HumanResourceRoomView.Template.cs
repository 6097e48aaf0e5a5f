/*
 * Lays out the room's panel and fills the view's fields with its parts. Mode and drop-down clicks
 * go straight to the view, but the two sort buttons get no handler here: the controller's SetView
 * adds theirs on first opening, along with the list's row source and the menu entries' callbacks.
 * The filter bar is anchored apart from the column, which keeps an empty space of the bar's height
 * above the list.
 */
namespace ReruLumora.Game.Studio.HumanResources;

public sealed partial class HumanResourceRoomView
{
    /// <summary>
    /// Both the bar and the menus hang from this distance, so they move together: the menus start
    /// at 270 + 92 + 6 = 368 below the top.
    /// </summary>
    const float FilterBarTop = 270;

    [Template]
    static Node Template(HumanResourceRoomView room) =>
        Kit.Panel("HR_Title",
            Office(),
            Ui.Space(FilterControls.Height),
            room.myScroller = Kit.List().Also(list => list.Spacing = 10),
            Kit.Row(
                Kit.Counter(width: 340).Also(counter => room.tmp_cash = counter.Label.Having(new AmountLabel(() => DataManager.Instance.Cash))),
                Ui.Spring(),
                room.btn_sellMode = Kit.Button("HR_SellMode", Tone.Danger, "Coins").Sized(400, 104).OnClick(() => room.SetMode(SellMode)),
                room.btn_upgradeMode = Kit.Button("HR_UpgradeMode", Tone.Blue, "Up").Sized(400, 104).OnClick(() => room.SetMode(UpgradeMode))).Height(104),
            room.ButtonHideDropDown = Ui.Sheet("Hide drop-down").AsButton(squashes: false).OnClick(room.HideAllDropDown).Hidden(),
            Kit.Buttons(
                room.sortByMainType = FilterControls.Button(null, "Filter", out room.typeLabel, out _).OnClick(room.ActivateMovieTypeFilter),
                room.sortByAge = FilterControls.Button(null, "Filter", out room.ageLabel, out _).OnClick(room.ActivateOtherFilter),
                room.sortByLevel = FilterControls.Button("HR_SortLevel", null, out room.levelLabel, out room.levelArrow),
                room.sortByRare = FilterControls.Button("HR_SortStars", null, out room.rarityLabel, out room.starArrow))
            .Gap(12).Width(984).At(Anchor.Top, y: -FilterBarTop),
            room.mainTypeAnimator = DropDown<SimulationEnum.MovieType>(SimulationEnum.FilterType.MovieType, x: 34, out room.TMovieType),
            room.otherAnimator = DropDown<SimulationEnum.FilterOther>(SimulationEnum.FilterType.Others, x: 283, out room.TAge))
        .Also(frame => room.btnClose = frame.Close)
        .Also(frame => frame.Body.Gap(14));

    static Node Office() =>
        Ui.Image("Studio/Office").With(
            Ui.Figure("popstar_lulu", "Act", 165).At(-190, -94),
            Ui.Figure("assistant", "Talk", 165).At(150, -94),
            Ui.Figure("secretary", "Work", 165).At(340, -74),
            Ui.Image("Studio/Desk", 190, 78).At(340, -64));

    /// <summary>
    /// Makes one entry per enum member in ascending order, because the controller takes an entry's
    /// position for its member's value. The type is set here since FirstInit reads it.
    /// </summary>
    static Animator DropDown<TMember>(SimulationEnum.FilterType type, float x, out Node entries) where TMember : struct, Enum =>
        FilterControls.Folding(entries = FilterControls.Menu(Enum.GetValues<TMember>().Select(_ => Ui.Part<FilterItem>().Also(entry => entry.type = type)))
            .At(Anchor.TopLeft, x, -FilterBarTop - FilterControls.Height - 6));
}
