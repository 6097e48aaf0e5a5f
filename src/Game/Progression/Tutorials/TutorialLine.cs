namespace ReruLumora.Game.Progression.Tutorials;

/// <summary>How far one line of the tutorial has come: its step, and the saved checkpoint that a restart goes back to.</summary>
public sealed class TutorialLine(
    TutorialSystem.TutorialName name,
    TutorialLine.Saved<int> checkpoint,
    TutorialLine.Saved<bool> finished,
    string analyticsType = "",
    Action<int>? runStep = null)
{
    /// <summary>A field of whichever save is loaded.</summary>
    public delegate ref T Saved<T>();

    public TutorialSystem.TutorialName Name => name;

    public string AnalyticsType => analyticsType;

    public int Step { get; set; } = 1;

    public int RealStep { get => checkpoint(); set => checkpoint() = value; }

    public bool IsFinished { get => finished(); set => finished() = value; }

    /// <summary>Still at the step that the save was loaded with, so whatever the step before had opened is closed.</summary>
    public bool IsJustResumed { get; private set; }

    public void Resume() => (Step, IsJustResumed) = (RealStep, true);

    public void Advance(bool isCheckpoint)
    {
        (Step, IsJustResumed) = (Step + 1, false);
        if (isCheckpoint)
            RealStep = Step;
    }

    /// <summary>Goes back a step after a restart, to the one that leads the player here.</summary>
    public void RetraceIfResumed()
    {
        if (IsJustResumed)
            (Step, IsJustResumed) = (Step - 1, false);
    }

    public void Run(int step) => runStep?.Invoke(step);
}
