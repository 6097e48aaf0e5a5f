namespace ReruLumora.Workbench.Driving;

/// <summary>The computer that a <see cref="TestGame"/> runs on.</summary>
public sealed record LaunchOptions
{
    public int Seed { get; init; } = 1;

    public IPreferences Store { get; init; } = new MemoryPreferences();

    /// <summary>The wall clock at launch; the local time zone is UTC.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public Language Language { get; init; } = Language.English;

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Other content than the repository's, such as a copy with a fault in it.</summary>
    public ContentSet? Content { get; init; }

    /// <summary>Runs on each new engine before the game starts, to provide other services.</summary>
    public Action<GameEngine>? Equip { get; init; }
}
