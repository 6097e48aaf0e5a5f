namespace ReruLumora.Engine.Routines;

/// <summary>Resumes the routines whose wait is over, in the order in which they first waited.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Run()
    {
        var frame = Clock.Frame;
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning)
                routines[i].ResumeIfDue(frame);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
