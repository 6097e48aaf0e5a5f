namespace ReruLumora.Game.UI.Effects;

/// <summary>Grows a bar to its full width over a time, and then hides.</summary>
public sealed class ProgressBarController : Component
{
    const float ShortestRun = 0.5f;

    public Graphic progressBarRender = null!;
    public Vector2 originalSize;
    public bool isRunning;
    public DateTime startTime;

    /// <summary>In seconds of the wall clock.</summary>
    public float duration;

    public void Run(float duration)
    {
        if (duration < ShortestRun)
            return;
        setRunning(true);
        (startTime, this.duration) = (Clock.UtcNow, duration);
        SetPercent(0);
    }

    /// <summary>Shows a share from 0 to 1.</summary>
    public void SetPercent(float percent)
    {
        if (originalSize == Vector2.Zero)
            originalSize = progressBarRender.Node.Size;
        progressBarRender.Sized(originalSize.X * percent, originalSize.Y);
    }

    public void setRunning(bool running) => Active = isRunning = running;

    protected override void OnUpdate()
    {
        if (!isRunning)
            return;

        var elapsed = (float)(Clock.UtcNow - startTime).TotalSeconds;
        if (elapsed <= duration)
            SetPercent(Math.Max(elapsed, 0) / duration);
        else
            setRunning(false);
    }
}
