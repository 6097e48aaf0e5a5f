/*
 * Builds the node tree of the offline reward dialog and fills the fields that OnShow and SetExUI
 * later write to. Template stacks the night scene, the studios' earnings, the time bar, the banner
 * and the buttons, with the larger parts built by their own methods. Fields are set by assignments
 * inside the expressions and by Also callbacks, so a part taken out here leaves its field null for
 * that later code.
 */
namespace ReruLumora.Game.Progression.Offline;

public sealed partial class OfflineRewardDialogView
{
    const float BarWidth = 720, BarHeight = 46, HourMarkWidth = 120;

    [Template("Prefabs/Dialog/OfflineRewardDialog")]
    static Node Template(OfflineRewardDialogView dialog) =>
        Kit.Dialog("Offline_Title",
            dialog.NightShift(),
            dialog.studioEarnings = Kit.Stat("Offline_Studios", Kit.PriceTag().Also(tag => dialog.simulationCoinText = tag.Label)),
            Kit.Section(dialog.memoText = Kit.Paragraph(size: 32), dialog.TimeBar()),
            dialog.Banner(),
            Kit.Buttons(
                dialog.confirmBtn = Kit.Button("BTN_CONFIRM").Height(136).OnClick(dialog.OnClickConfirmButton)
                    .With(dialog.confirmBtnEx = Kit.Chip(null, Palette.Gem).Also(chip => dialog.confirmBtnTextEx = chip.Label).At(Anchor.TopLeft, -10, 22)),
                dialog.doubleRewardBtn = Kit.PriceButton(key: "Offline_Reward_Ads_Button", tone: Tone.Teal).OnClick(dialog.OnClickDoubleRewardButton)
                    .Also(button => dialog.adsCoinText = button.Price)
                    .With(Kit.Icon("Advert", 76).At(Anchor.Left, x: 24, y: 2))))
        .WithoutClose();

    Node NightShift() =>
        Ui.Image("Progression/NightShift", 892, 400).With(
            Ui.Figure("guard", "Sleep", height: 220).At(-335, -172),
            Ui.Figure("cashier", "Wave", height: 220).At(335, -172),
            Kit.Outlined("Offline_Assistant", 34).OneLine().Sized(480, 60).At(0, 92),
            Kit.Rays(250).At(0, -52),
            Kit.Icon("Coins", 150).At(0, -44).Bobbing(5),
            Kit.Plate(Palette.Cream, Kit.PriceTag(size: 52).Also(tag => idleCoinText = tag.Label.Bold())).At(0, -146));

    /// <summary>
    /// Both bars lie in the same place and SetExUI shows one of them. The locked box on the plain
    /// bar covers the hours past the default cap: 720 * (8 - 2) / 8 - 5 = 535 wide, from the right.
    /// The flag sits directly in the group of width BarWidth, because ShowTime places it by its
    /// parent's width. The marks run 0, 2, 4, 6, 8, and their group is one mark wider than the bar,
    /// since the outer two are centred on its ends.
    /// </summary>
    Node TimeBar() =>
        Ui.Group(
            timeBarGroup = Bar(Palette.Green, out timeFillBar).With(
                Ui.Box(Palette.Grey, 18).Sized(BarWidth * (BarHours - DefaultCapHours) / BarHours - 5, BarHeight - 10).At(Anchor.Right, x: -5).With(Kit.Icon("Lock", 54))),
            timeBarGroupEX = Bar(Palette.Gem, out timeFillBarEX),
            timeBarFlag = Kit.Chip(null, Palette.Velvet).Also(chip => currentTimeText = chip.Label).At(Anchor.Left, y: 62).Pivoted(Anchor.Center)
                .With(Kit.Picture("Progression/Pointer", 30, 22).At(Anchor.Bottom, y: -17)))
        .With(Ui.Group([.. Enumerable.Range(0, BarHours / 2 + 1).Select(mark => HourMark(mark * 2))]).Sized(BarWidth + HourMarkWidth, 40).At(0, -58))
        .Sized(BarWidth, 180)
        .Also(_ => timeFillBarEX.Named("Time_Bar_Fill_Bar_EX"));

    /// <summary>
    /// Hands the fill out separately so that a caller can store it in a field while it goes on
    /// chaining on the bar.
    /// </summary>
    static Node Bar(Color color, out Box fill)
    {
        var bar = Kit.Bar(color, BarHeight).At(0, -4);
        fill = bar.Fill;
        return bar;
    }

    /// <summary>
    /// Measured from the bar's middle: hour 0 lands at -360, hour 2 at -180 and hour 8 at 360.
    /// Without the cast the division would be in whole numbers, and the marks below 8 would all
    /// fall on -360.
    /// </summary>
    static Node HourMark(int hours) =>
        Kit.Caption().Saying(Texts.Format("Offline_Hours", hours)).OneLine().Sized(HourMarkWidth, 40).At(BarWidth * ((float)hours / BarHours - 0.5f), 0);

    Node Banner() =>
        bannerBtn = Kit.Row(
            Kit.Picture(DATA_IMAGE.permantx2OfflineIncomeBooster, 110, 110).Swaying(),
            bannerDescText = Kit.Outlined(size: 34).Left(),
            Kit.Icon("ArrowRight", 56),
            purchasedRibbon = Kit.Chip("Offline_Purchased", Palette.Green).At(Anchor.TopRight, -10, 18))
        .Pad(new Insets(28, 18, 28, 28)).Backed("Kit/ButtonNight").AsButton().OnClick(OnClickBanner);
}
