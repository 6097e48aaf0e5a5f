namespace ReruLumora.Desktop;

/// <summary>Puts the game together with a real window, sound card and disk.</summary>
static class Program
{
    const string IconPath = "desktop/icon";
#if DEBUG
    const bool IsDevelopmentBuild = true;
#else
    const bool IsDevelopmentBuild = false;
#endif

    public static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    static int Main(string[] args)
    {
        NativeHeap.ReturnLargeBlocks();
        try
        {
            var folder = Options.Parse(args).DataFolder;
            using var signals = new QuitSignals();
            using var preferences = FilePreferences.Open(folder);
            var log = new LogFile(folder, IsDevelopmentBuild ? LogLevel.Info : LogLevel.Error);
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Fault, $"{crash.ExceptionObject}");

            Play(folder, preferences, log, signals);
            return preferences.Flush() ? 0 : Fail($"The game could not be saved: {preferences.WriteError}");
        }
        catch (Exception fault) when (fault is LaunchException or StorageException or ContentException)
        {
            return Fail(fault.Message);
        }
    }

    static void Play(string folder, IPreferences preferences, ILog log, QuitSignals signals)
    {
        var notifications = new NotificationList();
        var providers = new Providers
        {
            Settings = ServiceSettings.Load(AppContext.BaseDirectory),
            Backend = new LocalBackend(Path.Combine(folder, "cloud.json")),
            Notifications = notifications,
        };
        var content = new ContentSet(Path.Combine(AppContext.BaseDirectory, "content"));
        var setup = new EngineSetup
        {
            Content = content,
            Log = log,
            Platform = new DesktopPlatform(),
            Preferences = preferences,
            Seed = Random.Shared.Next(),
            IsDevelopmentBuild = IsDevelopmentBuild,
        };

        // Reading the tables and the save takes about as long as opening the window, so the two go side by side.
        var starting = Task.Run(() => Start(setup, providers));
        using var window = OpenWindow(content, starting);
        using var speakers = Speakers.Open();
        var engine = starting.GetAwaiter().GetResult();
        engine.MakeCurrent();
        content.Art.PrepareAll();
        if (speakers is not null)
            engine.Provide<ISoundDevice>(speakers.Mixer);

        Log.Info($"Version {App.Version} started {(speakers is null ? "without" : "with")} a sound device.");
        new GameLoop(engine, window, speakers, signals, notifications).Run();
        engine.Quit();
    }

    static GameEngine Start(EngineSetup setup, Providers providers)
    {
        var engine = new GameEngine(GameApp.Configure(setup));
        engine.Provide(providers);
        GameApp.Start(engine);
        return engine;
    }

    static GameWindow OpenWindow(ContentSet content, Task starting)
    {
        try
        {
            return new GameWindow(content.Art.Find(IconPath));
        }
        finally
        {
            // Even without a window, the store must not be closed while the game still reads it.
            Task.WaitAny(starting);
        }
    }
}
