/*
 * Measures the time between updates on the wall clock, smooths it and writes it in milliseconds,
 * with its reciprocal as the frame rate.
 */
namespace ReruLumora.Game.UI.Effects;

/// <summary>Shows the smoothed real time between drawn frames.</summary>
public sealed class FPSDisplay : Component
{
    const double Smoothing = 0.1;

    public Label FPStext = null!;

    double smoothedSeconds;
    DateTime lastTime;

    /// <summary>
    /// Starts measuring afresh, so that the time spent disabled does not count as one long frame.
    /// </summary>
    protected override void OnEnable() => lastTime = Clock.UtcNow;

    protected override void OnUpdate()
    {
        var now = Clock.UtcNow;
        // Moves a tenth of the way to the new value: from 0, steady frames of 20 ms give 2, then
        // 3.8, and so on towards 20.
        smoothedSeconds += ((now - lastTime).TotalSeconds - smoothedSeconds) * Smoothing;
        lastTime = now;
        if (smoothedSeconds > 0)
            FPStext.Text = FormattableString.Invariant($"{smoothedSeconds * 1000:0.0} ms ({1 / smoothedSeconds:0.} fps)");
    }

    [Template]
    static Node Template(FPSDisplay display) => Kit.Plate(Palette.Night, display.FPStext = Kit.Number(30)).At(Anchor.Top, y: -200).Hidden();
}
