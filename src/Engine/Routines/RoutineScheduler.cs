namespace ReruLumora.Engine.Routines;

/// <summary>Resumes the routines whose wait is over, in the order in which they first waited.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];

    /// <summary>The first frame whose end has not begun yet.</summary>
    public long NextEndOfFrame { get; private set; } = 1;

    public void Add(Routine routine) => routines.Add(routine);

    public void Run(bool endOfFrame)
    {
        var frame = Clock.Frame;
        if (endOfFrame)
            NextEndOfFrame = frame + 1;

        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning)
                routines[i].ResumeIfDue(frame, endOfFrame);
        }

        if (endOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
