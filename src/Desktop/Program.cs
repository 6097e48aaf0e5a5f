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
        using var window = new GameWindow(content.Art.Find(IconPath));
        using var speakers = Speakers.Open();
        var engine = new GameEngine(GameApp.Configure(new EngineSetup
        {
            Content = content,
            Log = log,
            Platform = new DesktopPlatform(),
            Preferences = preferences,
            Seed = Random.Shared.Next(),
            IsDevelopmentBuild = IsDevelopmentBuild,
        }));
        engine.Provide(providers);
        if (speakers is not null)
            engine.Provide<ISoundDevice>(speakers.Mixer);

        Log.Info($"Version {App.Version} started {(speakers is null ? "without" : "with")} a sound device.");
        GameApp.Start(engine);
        new GameLoop(engine, window, speakers, signals, notifications).Run();
        engine.Quit();
    }
}
