/*
 * Shows how the current boost factor comes about. Each update builds three strings anew from the
 * values that BoostController keeps, one for each column. The rows line up only because every part
 * adds a line break to all three strings, so a new kind of boost should go through the same local
 * function and be counted among the parts.
 */
namespace ReruLumora.Game.Items.Boosters;

/// <summary>Writes the running boosts as a sum, in three columns: sign, boost and time left.</summary>
public sealed class DialogBoostOverview : BaseDialog
{
    public Label LeftText = null!;
    public Label MiddleText = null!;
    public Label RightText = null!;

    protected override void OnUpdate() => (LeftText.Text, MiddleText.Text, RightText.Text) = Columns(GameController.BoostController);

    /// <summary>Every boost puts a line, with its line break, into each column; a sum of two or more ends with "=" and the total.</summary>
    static (string Left, string Middle, string Right) Columns(BoostController boosts)
    {
        string left = "", middle = "", right = "";
        if (!boosts.HaveBoost)
            return (left, middle, right);

        var (items, hasPackage, hasAdvert) = (boosts.BoostItemRemainTime.Count, boosts.CurrentIAPItemBoostFactor > 1, boosts.CurrentAdRemainTime > 0);
        // The used boosters count singly here, so two boosters alone already make a sum with a
        // total.
        var parts = items + (hasPackage ? 1 : 0) + (hasAdvert ? 1 : 0);
        var times = parts > 1 ? "x" : "";

        foreach (var (multiple, ticks) in boosts.BoostItemRemainTime)
            Line(items > 1 ? "+" : "", $"{NumberFormatter.ToInvariantCultureString(multiple)}x Income Boost", TimeLeft(ticks));
        // An empty row sets the added boosters apart from the factors that multiply their sum.
        if (items > 1)
            Line("", "", "");
        if (hasPackage)
            Line(times, "2x Infinity Boost", DATA_RESOURCES.TEXT_SPRITE.INFINITY);
        if (hasAdvert)
            Line(times, $"{NumberFormatter.MinifyIncomeFactor(GameController.SkillController.AdCurrentx2BoostFactor)}x Ad Watched", TimeLeft(boosts.CurrentAdRemainTime));
        // Boosters of 2 and 5 with the purchase, and no other boost, give the signs +, +, blank, x
        // and =, and the total (2 + 5) * 2 = 14. The total is the last row and has no time, so the
        // right column gets nothing.
        if (parts >= 2)
            (left, middle) = (left + "=\n", middle + $"{NumberFormatter.MinifyIncomeFactor(boosts.TotalBoostFactor)}x Income");
        return (left, middle, right);

        void Line(string sign, string boost, string time) => (left, middle, right) = (left + sign + "\n", middle + boost + "\n", right + time + "\n");
    }

    /// <summary>
    /// Whole-number division drops the part of a second: 15,000,000 ticks show as 1 second.
    /// </summary>
    static string TimeLeft(long ticks) => NumberFormatter.FormatTimeString(ticks / TimeSpan.TicksPerSecond);

    [Template("Prefabs/Dialog/DialogBoostOverview")]
    static Node Template(DialogBoostOverview dialog) =>
        Kit.Dialog("Boosters_Title",
                Kit.Fanfare(260, Kit.Icon("Bolt", 170)),
                Kit.Section(Kit.Row(
                    dialog.LeftText = Kit.Heading(null, 38).Width(50),
                    dialog.MiddleText = Kit.Text(null, 38).Left(),
                    dialog.RightText = Kit.Text(null, 38).Right().Width(240)).Packed(Anchor.Top)))
            .OnClose(dialog.OnHide, backdropToo: true);
}
