namespace ReruLumora.Engine;

/// <summary>Game time, which counts updates, and the wall clock.</summary>
public static class Clock
{
    public const int UpdatesPerSecond = 60;

    /// <summary>The length of every update, in seconds.</summary>
    public const float Step = 1f / UpdatesPerSecond;

    public static long Frame => GameEngine.Current.Frame;

    /// <summary>Seconds of updates since launch; it stands still during a pause.</summary>
    public static double Time => (double)Frame / UpdatesPerSecond;

    /// <summary>The local wall-clock time.</summary>
    public static DateTime Now
    {
        get
        {
            var engine = GameEngine.Current;
            var local = TimeZoneInfo.ConvertTime(engine.UtcNow, engine.Setup.Time.LocalTimeZone);
            return DateTime.SpecifyKind(local.DateTime, DateTimeKind.Local);
        }
    }

    public static DateTime UtcNow => GameEngine.Current.UtcNow.UtcDateTime;

    /// <summary>From now on <see cref="Now"/> answers nothing earlier than this local time (see <see cref="GameEngine.KeepClockFrom"/>).</summary>
    public static void KeepFrom(DateTime local)
    {
        var engine = GameEngine.Current;
        var offset = engine.Setup.Time.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        var utcTicks = local.Ticks - offset.Ticks;
        if (utcTicks >= DateTimeOffset.MinValue.UtcTicks && utcTicks <= DateTimeOffset.MaxValue.UtcTicks)
            engine.KeepClockFrom(new DateTimeOffset(utcTicks, TimeSpan.Zero));
    }

    /// <summary>The number of updates that a wait of this many seconds takes; at least one.</summary>
    public static long FramesIn(double seconds)
    {
        // The allowance keeps 0.1f, which is a hair more than a tenth, at six frames.
        var frames = Math.Ceiling(seconds * UpdatesPerSecond - 0.001);
        return frames >= 1 ? (long)Math.Min(frames, int.MaxValue) : 1;
    }
}
