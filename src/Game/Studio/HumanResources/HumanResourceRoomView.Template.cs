namespace ReruLumora.Game.Studio.HumanResources;

public sealed partial class HumanResourceRoomView
{
    const float FilterBarTop = 270, FilterBarHeight = 92;

    [Template]
    static Node Template(HumanResourceRoomView room) =>
        Kit.Panel("HR_Title",
            Office(),
            Ui.Space(FilterBarHeight),
            room.myScroller = Kit.List().Also(list => list.Spacing = 10),
            Kit.Row(
                Kit.Counter(width: 340).Also(counter => (room.cashIcon, room.tmp_cash) = (counter.Icon, counter.Label)),
                Ui.Spring(),
                room.btn_sellMode = Kit.Button("HR_SellMode", Tone.Danger, "Coins").Sized(400, 104).OnClick(() => room.SetMode(SellMode)),
                room.btn_upgradeMode = Kit.Button("HR_UpgradeMode", Tone.Blue, "Up").Sized(400, 104).OnClick(() => room.SetMode(UpgradeMode))).Height(104),
            room.ButtonHideDropDown = Ui.Sheet("Hide drop-down").AsButton(squashes: false).OnClick(room.HideAllDropDown).Hidden(),
            Kit.Buttons(
                room.sortByMainType = FilterButton(null, "Filter", out room.typeLabel, out _).OnClick(room.ActivateMovieTypeFilter),
                room.sortByAge = FilterButton(null, "Filter", out room.ageLabel, out _).OnClick(room.ActivateOtherFilter),
                room.sortByLevel = FilterButton("HR_SortLevel", null, out room.levelLabel, out room.levelArrow),
                room.sortByRare = FilterButton("HR_SortStars", null, out room.rarityLabel, out room.starArrow))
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

    static Button FilterButton(string? key, string? icon, out Label label, out Image picture) =>
        Ui.Row(label = Kit.Outlined(key, 32).OneLine().FillWidth().Height(44), picture = Kit.Icon(icon, 44))
            .Gap(0).Pad(new Insets(14, 0, 18, 6)).Height(FilterBarHeight).Backed("Kit/ButtonPlain").AsButton();

    static Animator DropDown<TMember>(SimulationEnum.FilterType type, float x, out Node entries) where TMember : struct, Enum
    {
        const float Seconds = 0.14f;
        var folded = new Vector2(1, 0);
        entries = Ui.Grid(2, 320, 92, [.. Enum.GetValues<TMember>().Select(_ => Ui.Part<FilterItem>().Also(entry => entry.type = type).Node)])
            .Gap(10).Pad(22).Width(694).Backed("Kit/Plate", Palette.Cream).BlocksInput().At(Anchor.TopLeft, x, -FilterBarTop - FilterBarHeight - 6);
        return Ui.Sheet("Drop-down", entries).Add(new Animator()
            .State("Closed", new AnimationClip(0).Show(entries, (0, false)))
            .State("Show", new AnimationClip(Seconds).Show(entries, (0, true)).Scale(entries, (0, folded), (Seconds, Vector2.One)))
            .State("Hide", new AnimationClip(Seconds).Scale(entries, (0, Vector2.One), (Seconds, folded)), then: "Closed"));
    }
}
