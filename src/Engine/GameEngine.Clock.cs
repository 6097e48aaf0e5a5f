namespace ReruLumora.Engine;

// The wall clock as the game reads it: it never runs back.
public sealed partial class GameEngine
{
    DateTimeOffset steady = DateTimeOffset.MinValue;
    long steadyTimestamp;

    /// <summary>From now on the wall clock answers nothing earlier than <paramref name="utc"/>.</summary>
    /// <remarks>While the system clock is behind the latest time the game has seen, the game's clock goes on from that
    /// time at the pace of the processor's own timer, so that time already counted is never counted again.</remarks>
    public void KeepClockFrom(DateTimeOffset utc)
    {
        if (utc > SteadyNow())
            steady = utc;
    }

    DateTimeOffset SteadyNow()
    {
        var (wall, timestamp) = (Setup.Time.GetUtcNow(), Setup.Time.GetTimestamp());

        // A timer that goes back is a clock that went back, and counts as no time at all.
        var ran = timestamp > steadyTimestamp && steady != DateTimeOffset.MinValue ? Setup.Time.GetElapsedTime(steadyTimestamp, timestamp) : TimeSpan.Zero;
        steadyTimestamp = timestamp;
        var goneOn = ran < DateTimeOffset.MaxValue - steady ? steady + ran : DateTimeOffset.MaxValue;
        return steady = wall > goneOn ? wall : goneOn;
    }
}
