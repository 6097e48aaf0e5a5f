/*
 * Lays out the statistics dialog: six multiplier tiles, an income chart with new-movie marks, and
 * an attendance chart. Both charts share one builder and get one column per history entry, so a
 * column's position is the index of its entry. The dialog's OnCreate later collects tiles, bars
 * and marks from the groups stored here.
 */
namespace ReruLumora.Game.Cinema.Statistics;

public sealed partial class StatisticsDialog
{
    const float ChartHeight = 230, ScaleWidth = 110;

    [Template("Prefabs/Dialog/StatisticDialog")]
    static Node Template(StatisticsDialog dialog) =>
        Kit.Dialog("Stat_Title",
            Kit.Stat("Stat_Buffs", dialog.infoButton = Kit.IconButton("Info", size: 92)),
            dialog.currentBuffGroup = Ui.Grid(3, 286, 140,
                StatisticsCurrentBuffItem.Of("Movie Quality", "Star"),
                StatisticsCurrentBuffItem.Of("Manager", "Person"),
                StatisticsCurrentBuffItem.Of("Poster", "Card"),
                StatisticsCurrentBuffItem.Of("Booster", "Bolt"),
                StatisticsCurrentBuffItem.Of("Cinema", "Seat"),
                StatisticsCurrentBuffItem.Of("Company Skill", "Bulb")),
            Kit.Section(
                Kit.Stat("House_Income"),
                Chart(dialog.highestIncomeText = Kit.Caption(), dialog.middleIncomeText = Kit.Caption(), dialog.incomeBarGroup = Columns(Bar))
                    .With(dialog.newMovieLogoGroup = Columns(() => Ui.Group(Kit.Icon("Clapper", 48).At(Anchor.Top, y: 34)).Fill()))).Gap(30),
            Kit.Section(
                Kit.Stat("Stat_Attendance", dialog.attendanceUI = Kit.Chip("House_Low_Popularity", Palette.Red)),
                Chart(Kit.Caption().Saying("100%"), Kit.Caption().Saying("50%"), dialog.attendanceBarGroup = Columns(Bar))).Gap(30))
        .Also(frame => dialog.closeButton = frame.Close);

    /// <summary>
    /// Starts empty; ShowBars sets how far it fills from the bottom.
    /// </summary>
    static Node Bar() => Ui.Box(Palette.Gold, 6).Fill().Filled(0, FillDirection.Upward);

    /// <summary>
    /// The left inset leaves room for the scale's labels.
    /// </summary>
    static Node Columns(Func<Node> column) =>
        Ui.Row([.. Enumerable.Range(0, HouseModel.HistoryLength).Select(_ => column())]).Gap(6).Stretch(new Insets(ScaleWidth, 0, 0, 0));

    /// <summary>
    /// The heights are shares of the chart: the top value at 1, its half at 0.5, zero at 0.
    /// </summary>
    static Node Chart(Label top, Label middle, Node bars) =>
        Ui.Group(Rule(1, top), Rule(0.5f, middle), Rule(0, Kit.Caption().Saying("0")), bars).FillWidth().Height(ChartHeight);

    /// <summary>
    /// The label takes 110 - 10 = 100 and the gap 10, so the line starts at 110, where the columns
    /// start too.
    /// </summary>
    static Node Rule(float height, Label label) =>
        Ui.Row(label.Sized(ScaleWidth - 10, 40).OneLine(), Kit.Divider()).Gap(10).At(new Vector2(0.5f, height)).Pivoted(Anchor.Center);
}
