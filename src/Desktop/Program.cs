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

    static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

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
            if (FolderCheck.Examine(folder) is { } unusable)
                return Refuse(new RefusalNote(RefusalOf(unusable.Problem), folder, unusable.Reason), log: null, signals);

            // From here on every fault of the store reaches the log, the store's own first.
            var log = new LogFile(folder, IsDevelopmentBuild ? LogLevel.Info : LogLevel.Error);
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Fault, $"{crash.ExceptionObject}");
            FilePreferences preferences;
            try
            {
                preferences = FilePreferences.Open(folder);
            }
            catch (StorageException fault)
            {
                // The log of a folder that another copy holds is that copy's.
                return DiskFolder.IsHeld(fault.InnerException)
                    ? Refuse(new RefusalNote(Refusal.FolderHeld, folder, ""), log: null, signals)
                    : Refuse(new RefusalNote(Refusal.StoreUnreadable, folder, fault.InnerException?.Message ?? fault.Message), log, signals);
            }

            using (preferences)
            {
                Play(folder, preferences, log, signals);
                return Unsaved(preferences, folder) is { } note ? Refuse(note, log, signals) : 0;
            }
        }
        catch (Exception fault) when (fault is LaunchException or ContentException)
        {
            return Fail(fault.Message);
        }
    }

    static Refusal RefusalOf(FolderProblem problem) => problem switch
    {
        FolderProblem.NameNotText => Refusal.FolderNameNotText,
        FolderProblem.CannotBeMade => Refusal.FolderCannotBeMade,
        _ => Refusal.FolderCannotBeWritten,
    };

    static void Play(string folder, FilePreferences preferences, ILog log, QuitSignals signals)
    {
        var notifications = new NotificationList();
        var providers = new Providers
        {
            Settings = ServiceSettings.Load(AppContext.BaseDirectory),
            Backend = new LocalBackend(Path.Combine(folder, "cloud.json")),
            Notifications = notifications,
        };
        var content = new ContentSet(ContentFolder);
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
        new GameLoop(engine, window, speakers, signals, notifications, new SaveWatch(preferences, log)).Run();
        engine.Quit();
    }

    /// <summary>Writes what is left to the disk as the game closes: null once it holds, else why the latest progress is lost.</summary>
    internal static RefusalNote? Unsaved(IPreferences preferences, string folder) =>
        preferences.Flush() ? null
        : preferences.Overtaken ? new RefusalNote(Refusal.SaveOvertaken, folder, "")
        : new RefusalNote(preferences.TooLarge ? Refusal.SaveTooLarge : Refusal.SaveFailed, folder, preferences.WriteError ?? "");

    static int Refuse(RefusalNote note, ILog? log, QuitSignals signals) =>
        Refuse(note, log, signals.Raised, Console.Error, content => ShowRefusal(content, note, log ?? new StandardError(), signals));

    /// <summary>Says on standard error and in the log why the game cannot go on, then in a window unless a signal ended
    /// the game; answers the exit code.</summary>
    internal static int Refuse(RefusalNote note, ILog? log, bool signalled, TextWriter standardError, Action<ContentSet> showWindow)
    {
        var content = new ContentSet(ContentFolder);
        var said = LaunchRefusal.InEnglish(content, note);
        log?.Write(LogLevel.Error, said);
        standardError.WriteLine(said);

        // A signal asks the game to end now, and a window opened after it would close at once, unseen; standard error and
        // the log have said what could not be saved.
        if (!signalled)
            showWindow(content);
        return 1;
    }

    static void ShowRefusal(ContentSet content, RefusalNote note, ILog log, QuitSignals signals)
    {
        using var window = new GameWindow(content.Art.Find(IconPath));
        var engine = new GameEngine(GameApp.Configure(new EngineSetup { Content = content, Log = log, Platform = new DesktopPlatform() }));
        LaunchRefusal.Show(engine, note);
        content.Art.PrepareAll();
        new GameLoop(engine, window, speakers: null, signals, new NotificationList(), saves: null).Run();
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
