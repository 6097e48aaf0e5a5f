/*
 * Shows one milestone as a row that is filled again and again. Fill shares the reports out among
 * the rows, and Init sets the words, the medal and tick, and the bar. For a sum of money the bar
 * then animates from the progress before the last movie to the progress now. SetCompleted is also
 * called by the ceremony when a medal leaves its row.
 */
namespace ReruLumora.Game.Progression.Milestones;

/// <summary>One milestone: its medal, its words and, for a sum of money, a bar.</summary>
public sealed class MissionItem : Component
{
    public const float FadedMedal = 0.5f;

    /// <summary>
    /// The least share that the green bar shows, so that a small sum is still visible.
    /// </summary>
    const float Sliver = 0.01f, RunSeconds = 1.5f;

    public Node tick = null!, progressBar = null!;
    public Box blueBar = null!, greenBar = null!;
    public CanvasGroup medalAlpha = null!;
    public Label missionContentText = null!, progressBarPercentText = null!;
    public bool tooSmallLA;

    /// <summary>A row for each of a poster's milestones.</summary>
    public static List<MissionItem> Rows() => [.. Enumerable.Range(0, PosterRewardItem.Tiers).Select(_ => Ui.Part<MissionItem>())];

    public static Image MedalPicture(float size) => Kit.Picture("Reru Lumora UI/Simulation/milestone/item_poster_medal", size, size);

    public static void Fill(List<MissionItem> rows, List<MissionReport> reports)
    {
        foreach (var (index, row) in rows.Index())
        {
            row.Active = index < reports.Count;
            if (row.Active)
                row.Init(reports[index]);
        }
    }

    public void Init(MissionReport report)
    {
        missionContentText.Text = report.missionContent;
        SetCompleted(report.completed);
        // The old progress is the current amount less what the last movie added: with a target of
        // 1000, 300 reached and 100 added, the bar runs from 20% to 30%.
        SetProgressBar(report.showPregressBar, report.targetAmount, report.currentAmount, report.currentAmount - report.pregressBarDef, delayTime: 0);
    }

    public void SetCompleted(bool completed)
    {
        SetMedal(completed);
        SetTick(completed);
    }

    /// <summary>
    /// A medal that is taken fades here, the reverse of the cards, where the medals received are at
    /// full strength.
    /// </summary>
    public void SetMedal(bool isTaken) => medalAlpha.Alpha = isTaken ? FadedMedal : 1;

    public void SetTick(bool isShown) => tick.Active = isShown;

    /// <summary>The green bar stands at the new progress, and the blue one runs up to it from the old.</summary>
    public void SetProgressBar(bool show, double maxValue, double targetValue, double currentValue, float delayTime)
    {
        // Rows are reused, and a run still going from the last report would keep overwriting the
        // new values.
        this.KillTweens();
        progressBar.Active = show;
        if (!show)
            return;

        tooSmallLA = targetValue / maxValue < Sliver;
        // For 5 out of 1000 the share is 0.005, and the bar is filled to 0.01.
        greenBar.FillAmount = Math.Max((float)(targetValue / maxValue), Sliver);
        ShowShare((float)(currentValue / maxValue));
        if (tooSmallLA)
            progressBarPercentText.Text = "< 1%";
        // The run starts from the fill that ShowShare has just set, so it has to come after that
        // call.
        Tween.Value(this, blueBar.FillAmount, greenBar.FillAmount, RunSeconds, ShowShare).Delay(delayTime);
    }

    [Template]
    static Node Template(MissionItem row)
    {
        // The label and both fills belong to this one bar, so hiding progressBar hides them
        // together.
        var bar = Kit.Bar(Palette.Green, 40);
        (row.progressBar, row.greenBar, row.progressBarPercentText) = (bar, bar.Fill, bar.Label);
        // The blue bar lies inside the green fill and copies its radius and shine, so that the two
        // look like one bar.
        row.blueBar = Ui.Box(Palette.Blue, bar.Fill.Radius).Also(fill => fill.Shine = bar.Fill.Shine).Stretch();
        bar.Fill.With(row.blueBar);
        return Kit.Tile(
            row.medalAlpha = MedalPicture(96).AsGroup(),
            Kit.Lines(row.missionContentText = Kit.Text(size: 32).Left(), bar).Gap(6),
            Ui.Box(Palette.Paper, 20).Sized(80).With(row.tick = Kit.Icon("CheckGreen", 80)));
    }

    void ShowShare(float share)
    {
        // The label reads the fill back from the bar and rounds it up, so 23.4 shows as 24%.
        blueBar.FillAmount = share;

        // Rounded first, or a float's 30% would be taken up to 31%.
        progressBarPercentText.Text = $"{Math.Ceiling(Math.Round(blueBar.FillAmount * 100, 3))}%";
    }
}
