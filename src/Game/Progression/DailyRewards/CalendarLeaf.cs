/*
 * Fixes the size and place of the parts that DialogDailyRewardItem and NewDailyRewardItem share,
 * built afresh at each call, so a change here alters the leaves of both calendars.
 */
namespace ReruLumora.Game.Progression.DailyRewards;

/// <summary>The pieces that the leaves of both reward calendars are made of.</summary>
static class CalendarLeaf
{
    public static Label Heading() => Kit.Number(32).Stretch(new Insets(12, 0)).Height(50).At(Anchor.Top, y: -28);

    public static Image Picture() => Kit.Picture(null, 128, 122).At(0, -8);

    public static Label Amount() => Kit.Heading(size: 28).Stretch(new Insets(10, 0)).Height(62).At(Anchor.Bottom, y: 14);

    public static Box Veil() => Ui.Box(Palette.Ink.WithAlpha(0.45f), 22).Stretch(new Insets(3, 16, 3, 3));

    public static Image Tick() => Kit.Icon("CheckGreen", 110).At(0, -8);
}
