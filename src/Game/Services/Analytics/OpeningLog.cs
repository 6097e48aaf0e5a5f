namespace ReruLumora.Game.Services.Analytics;

/// <summary>Reports each page of the opening as it begins.</summary>
public static class OpeningLog
{
    public static void OnStateEnter(Animator animator)
    {
        if (animator.ClipName is { Length: > 0 } clip)
            LogSystem.LogDeltaDNA(LogSystem.TutorialEvent, [new(LogSystem.TutorialTypeKey, clip)]);
    }
}
