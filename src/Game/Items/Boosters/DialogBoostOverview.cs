namespace ReruLumora.Game.Items.Boosters;

/// <summary>Writes the running boosts as a sum, in three columns: sign, boost and time left.</summary>
public sealed class DialogBoostOverview : BaseDialog
{
    public Label LeftText = null!;
    public Label MiddleText = null!;
    public Label RightText = null!;

    protected override void OnUpdate()
    {
        var lines = Lines(GameController.BoostController).ToList();
        LeftText.Text = string.Join('\n', lines.Select(line => line.Sign));
        MiddleText.Text = string.Join('\n', lines.Select(line => line.Boost));
        RightText.Text = string.Join('\n', lines.Select(line => line.Time));
    }

    static IEnumerable<(string Sign, string Boost, string Time)> Lines(BoostController boosts)
    {
        if (!boosts.HaveBoost)
            yield break;

        var (items, hasPackage, hasAdvert) = (boosts.BoostItemRemainTime.Count, boosts.CurrentIAPItemBoostFactor > 1, boosts.CurrentAdRemainTime > 0);
        var isProduct = items + (hasPackage ? 1 : 0) + (hasAdvert ? 1 : 0) > 1;
        var times = isProduct ? "x" : "";

        foreach (var (multiple, ticks) in boosts.BoostItemRemainTime)
            yield return (items > 1 ? "+" : "", $"{NumberFormatter.ToInvariantCultureString(multiple)}x Income Boost", TimeLeft(ticks));
        if (items > 1)
            yield return ("", "", "");
        if (hasPackage)
            yield return (times, "2x Infinity Boost", DATA_RESOURCES.TEXT_SPRITE.INFINITY);
        if (hasAdvert)
            yield return (times, $"{NumberFormatter.MinifyIncomeFactor(GameController.SkillController.AdCurrentx2BoostFactor)}x Ad Watched", TimeLeft(boosts.CurrentAdRemainTime));
        if (isProduct)
            yield return ("=", $"{NumberFormatter.MinifyIncomeFactor(boosts.TotalBoostFactor)}x Income", "");
    }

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
