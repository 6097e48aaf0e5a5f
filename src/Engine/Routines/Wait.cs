namespace ReruLumora.Engine.Routines;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    Wait(long frames, object? subject = null) => (FrameCount, Subject) = (frames, subject);

    public static Wait Frame => new(1);

    internal long FrameCount { get; }

    /// <summary>A condition, a routine, or the body of a routine to start.</summary>
    internal object? Subject { get; }

    public static implicit operator Wait(Routine routine) => For(routine);

    public static Wait Frames(int count) => new(count);

    /// <summary>Zero seconds or less is one frame.</summary>
    public static Wait Seconds(double seconds) => new(Clock.FramesIn(seconds));

    /// <summary>The condition is tested from the next update on, even if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(1, condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Routine routine) => new(0, routine);

    /// <summary>Runs another routine on the same component and waits for it; stopping the outer one stops both.</summary>
    public static Wait For(IEnumerator<Wait> body) => new(0, body);

    public static Wait For(Tween tween) => Until(() => !tween.IsPlaying);
}
