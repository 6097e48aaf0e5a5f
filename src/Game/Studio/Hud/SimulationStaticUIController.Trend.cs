/*
 * Keeps the trend plate and its time bar in step with the genre in fashion. OnUpdate calls
 * RefreshTrend, which shows the time left of an override while one runs and of the current month
 * otherwise. AnnounceTrend takes up a pending change: it triggers the banner if trends are
 * unlocked, and ChangeTrendInfo rewrites the icon and name once the banner is at rest.
 */
namespace ReruLumora.Game.Studio.Hud;

// The genre in fashion and the time it has left.
public sealed partial class SimulationStaticUIController
{
    const string BannerAtRest = "trend_Close";

    public Image trendIcon = null!, img_hit_Trend = null!;
    public Label trendText = null!, trendFillBarText = null!;
    public FilledGraphic trendFillBar = null!;
    public Node trendChangedAnimationObj = null!;
    public float fillBarSpeed = 5;
    public string trendInfo = "";

    (float Seconds, bool IsOverride) shownTime = (float.NaN, false);

    Animator Banner => trendChangedAnimationObj.Get<Animator>()!;

    public void InitTrendInfo()
    {
        var isOverride = Save.overrideTrend.IsOverride();
        var trend = (SimulationEnum.MovieTypeText)(isOverride ? Save.overrideTrend.currentTrend : BossRoomController.Instance.CurrentTrend.currentTrend);
        // A value that names no genre leaves the plate as it was.
        if (!Enum.IsDefined(trend))
            return;

        trendIcon.Show(DATA_IMAGE.TrendIcon[(int)trend]);
        // The leading tag closes the colour opened in front of it on the plate, so trendInfo needs
        // an opening tag before it.
        trendInfo = $"</color> <color={(isOverride ? "Red" : "#014C7D")}>{Texts.Get($"Title_{trend}")}</color>";
        trendText.Text = "<color=#4F81A1>" + trendInfo;
    }

    /// <summary>Copies the trend plate into a screen that covers it.</summary>
    public void MirrorTrend(Label genre, Label timeLeft, FilledGraphic bar) =>
        (genre.Text, timeLeft.Text, bar.FillAmount) = (trendText.Text, trendFillBarText.Text, trendFillBar.FillAmount);

    /// <summary>Marks the trend plate while a house shows a movie of the overriding genre.</summary>
    public IEnumerator<Wait> ICheckHitTrend() => Repeat(
        () => img_hit_Trend.Active = Data.AllHouses[(Worlds)WorldManager.Instance.worldIndex].Exists(
            house => house.scriptModel.topicA is [var genre, ..] && (int)genre == Save.overrideTrend.currentTrend),
        LightCheckSeconds);

    /// <summary>
    /// Sets the bar outright, where RefreshTrend would ease it from the fill it was built with.
    /// </summary>
    void ShowMonthAtOnce()
    {
        var (month, past) = (SeasonSystem.Instance.timePerMonth, SeasonSystem.Instance.currentMonthTimePast);
        ShowTimeLeft(month - past, isOverride: false);
        trendFillBar.FillAmount = 1 - past / month;
    }

    void RefreshTrend()
    {
        if (Save.overrideTrend is { } item && item.IsOverride())
        {
            ShowTimeLeft(item.timeRemain, isOverride: true);
            EaseBarTo(item.maxTime > 0 ? item.timeRemain / item.maxTime : 0);
        }
        else if (SeasonSystem.InstanceOrNull is { timePerMonth: > 1 and var month, currentMonthTimePast: var past })
        {
            // The month's last second is left out: 30 s into a month of 61 s the plate shows 30 s
            // and the bar heads for 1 - 30 / 60 = 0.5. The pattern asks for a month above 1, which
            // keeps the divisor above zero. A month just begun fills the bar at once.
            ShowTimeLeft(month - past - 1, isOverride: false);
            if (past <= 0)
                trendFillBar.FillAmount = 1;
            else
                EaseBarTo(Math.Max(1 - past / (month - 1), 0));
        }

        if (SimulationController.Instance.isPendingTrendChangedMessage)
            AnnounceTrend();
    }

    void ShowTimeLeft(float seconds, bool isOverride)
    {
        // The formats read -1 as "for ever", which a month run out until the calendar turns it would otherwise show.
        seconds = Math.Max(seconds, 0);
        // The text is rebuilt when the time or its source changes; shownTime starts as NaN, which
        // equals nothing, so the first call writes.
        if ((seconds, isOverride) == shownTime)
            return;

        shownTime = (seconds, isOverride);
        var time = DoctorStrange.SecondsToTime(seconds);
        trendFillBarText.Text = isOverride ? $"<color=Yellow>{time}</color>" : time;
    }

    /// <summary>
    /// Covers part of the gap: a step of 0.02 s at speed 5 gives a tenth, so 0.5 heading for 0.4
    /// becomes 0.49. The cap at 1 keeps a long step from overshooting.
    /// </summary>
    void EaseBarTo(float share) => trendFillBar.FillAmount = float.Lerp(trendFillBar.FillAmount, share, Math.Min(Clock.Step * fillBarSpeed, 1));

    void AnnounceTrend()
    {
        // Cleared at once, or the next RefreshTrend would announce the same change again.
        SimulationController.Instance.isPendingTrendChangedMessage = false;
        StartRoutine(ChangeTrendInfo());
        if (UnlockStuffsController.Instance.CheckUnlocked(UnlockableElements.Trend))
            Banner.Trigger("Open");
    }

    IEnumerator<Wait> ChangeTrendInfo()
    {
        yield return Wait.Until(() => Banner.IsIn(BannerAtRest));
        InitTrendInfo();
    }
}
