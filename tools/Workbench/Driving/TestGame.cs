using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace ReruLumora.Workbench.Driving;

/// <summary>The real game without a window, on a fake clock and a seed. Any exception or missing asset in it is thrown here.</summary>
public sealed partial class TestGame : IDisposable
{
    int launches;

    TestGame(LaunchOptions options)
    {
        Options = options;
        WallClock = new WallClock(options.StartTime);
        Platform = new DetachedPlatform { SystemLanguage = options.Language.Code() };
        Start();
    }

    /// <summary>The repository's content folder.</summary>
    public static string ContentFolder { get; } = FindContentFolder();

    /// <summary>The repository's content folder, read once for all games.</summary>
    public static ContentSet Content { get; } = new(ContentFolder);

    public LaunchOptions Options { get; }

    public GameEngine Engine { get; private set; } = null!;

    public WallClock WallClock { get; }

    public DetachedPlatform Platform { get; }

    public SilentSoundDevice Speakers { get; private set; } = null!;

    public FaultLog Log { get; } = new();

    public IPreferences Store => Options.Store;

    public string Scene => Engine.Scenes.ActiveScene;

    /// <summary>Starts the game and runs its first update.</summary>
    public static TestGame Launch(LaunchOptions? options = null) => new(options ?? new LaunchOptions());

    public void Step(long updates = 1)
    {
        for (var i = 0L; i < updates; i++)
        {
            WallClock.Advance(TimeSpan.FromTicks(TicksAt(Engine.Frame + 1) - TicksAt(Engine.Frame)));
            Engine.Update();
            Log.ThrowIfFaulted();
        }
    }

    public void Wait(double seconds) => Step(Clock.FramesIn(seconds));

    public void WaitUntil(Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new GameFault($"Still not true after {seconds} s: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        Engine.MakeCurrent();
        for (var left = Clock.FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Minimises the window for a while and brings it back.</summary>
    public void Away(double seconds)
    {
        Engine.SetFocus(false);
        Engine.Pause();
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        Engine.Resume();
        Engine.SetFocus(true);
        Step();
    }

    /// <summary>Lets the computer sleep, or its clock jump forward, with no event for the game.</summary>
    public void Sleep(double seconds)
    {
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        Step();
    }

    public void SetClockBack(double seconds) => WallClock.AdjustTime(WallClock.GetUtcNow().AddSeconds(-seconds));

    /// <summary>Closes the window, lets time pass and starts the game again on the same store.</summary>
    public void Relaunch(double secondsClosed = 0)
    {
        Quit();
        KillAndRelaunch(secondsClosed);
    }

    /// <summary>Starts the game again without a quit event, as after a crash.</summary>
    public void KillAndRelaunch(double secondsClosed = 0)
    {
        WallClock.Advance(TimeSpan.FromSeconds(secondsClosed));
        Start();
    }

    public void Quit()
    {
        Engine.Quit();
        Log.ThrowIfFaulted();
    }

    /// <summary>Throws what the game logged since its last update, so that no fault slips out at the end of a test.</summary>
    public void Dispose() => Log.ThrowIfFaulted();

    static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / Clock.UpdatesPerSecond;

    static string FindContentFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (folder.EnumerateFiles("*.slnx").Any())
                return Path.Combine(folder.FullName, "content");
        }

        throw new DirectoryNotFoundException("The workbench runs from inside the repository.");
    }

    void Start()
    {
        Engine = new GameEngine(GameApp.Configure(new EngineSetup
        {
            Content = Options.Content ?? Content,
            Log = Log,
            Time = WallClock,
            Platform = Platform,
            Preferences = Store,
            Seed = HashSeed(Options.Seed, launches++),
            IsDevelopmentBuild = Options.IsDevelopmentBuild,
        }));
        Engine.Provide<ISoundDevice>(Speakers = new SilentSoundDevice());
        Texts.Language = Options.Language;

        // The game never takes this language from the system, so it has to be the player's choice.
        if (Options.Language == Language.SimplifiedChinese && !Prefs.Has(StartLanguage.ChoiceKey))
            Prefs.SetString(StartLanguage.ChoiceKey, "Chinese (Simplified)");
        Options.Equip?.Invoke(Engine);
        GameApp.Start(Engine);
        Step();
    }

    // Each relaunch draws other numbers, and the whole run still repeats.
    static int HashSeed(int seed, int launch) => unchecked(seed + launch * 7919);
}
