namespace ReruLumora.Engine;

/// <summary>Tells a host how many updates are due, so that the game keeps its rate on any display.</summary>
public sealed class FrameClock(TimeProvider time)
{
    /// <summary>The most updates run for one drawn frame; a longer stall is let go.</summary>
    public const int CatchUpLimit = 15;

    long origin = time.GetTimestamp();
    long taken;

    public TimeSpan UntilNextUpdate => TimeSpan.FromSeconds((taken + 1.0) / Clock.UpdatesPerSecond) - time.GetElapsedTime(origin);

    public int TakeDueUpdates()
    {
        var total = time.GetElapsedTime(origin).Ticks * Clock.UpdatesPerSecond / TimeSpan.TicksPerSecond;
        var due = total - taken;
        taken = total;
        return (int)Math.Min(due, CatchUpLimit);
    }

    /// <summary>Forgets the time that passed, as after a pause.</summary>
    public void Restart()
    {
        origin = time.GetTimestamp();
        taken = 0;
    }
}
