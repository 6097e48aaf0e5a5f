/*
 * Shows the counted time on the plain bar, or on the second one once the cap is raised. SetExUI
 * picks the bar and sets what goes with it, then SetTimeFillBar runs a tween that moves fill, flag
 * and time text together. The seconds are kept so that OnUpdate can run SetExUI again when the cap
 * changes while the dialog is open.
 */
namespace ReruLumora.Game.Progression.Offline;

// The bar of the time that counted. It spans eight hours whatever the cap.
public sealed partial class OfflineRewardDialogView
{
    const int BarHours = 8;
    const float BarSeconds = BarHours * 3600, RunSeconds = 2, RunDelay = 1.5f;

    /// <summary>The raised cap's bar starts with a sliver.</summary>
    const float RaisedBarLead = 0.03f;

    public Node timeBarGroup = null!, timeBarGroupEX = null!, timeBarFlag = null!, purchasedRibbon = null!, confirmBtnEx = null!;
    public Box timeFillBar = null!, timeFillBarEX = null!;
    public Label currentTimeText = null!, confirmBtnTextEx = null!;

    Tween? barRun;
    double shownSeconds;

    public void SetExUI(double seconds, bool doJumpTextEffectNow)
    {
        shownSeconds = seconds;
        timeBarGroup.Active = !IsCapRaised;
        timeBarGroupEX.Active = purchasedRibbon.Active = confirmBtnEx.Active = confirmBtnTextEx.Active = IsCapRaised;
        confirmBtnTextEx.Text = Texts.Format("Offline_Extended", SavedGame.maxOfflineRewardTime);
        SetTimeFillBar(IsCapRaised ? timeFillBarEX : timeFillBar, seconds, BarSeconds, doJumpTextEffectNow ? 0 : RunDelay);
    }

    public void SetTimeFillBar(Box targetFillBar, double seconds, double maxSeconds, float delayTime)
    {
        // An earlier run would go on writing to the same flag and text. Showing 0 at once clears
        // the old figures during the delay.
        barRun?.Kill();
        ShowTime(0);
        barRun = Tween.Value(this, 0, 1, RunSeconds, run => ShowTime(seconds * run)).Ease(Ease.OutSine).Delay(delayTime);

        void ShowTime(double time)
        {
            // Two hours of eight give 7200 / 28800 = 0.25, so the flag stands at 180 of 720; the
            // raised bar fills to 0.28.
            var share = (float)Math.Min(time / maxSeconds, 1);
            targetFillBar.FillAmount = share + (targetFillBar == timeFillBarEX && time > 0 ? RaisedBarLead : 0);
            timeBarFlag.AnchoredPosition = timeBarFlag.AnchoredPosition with { X = timeBarFlag.Parent!.Size.X * share };
            currentTimeText.Text = NumberFormatter.FormatTimeString(time);
        }
    }
}
