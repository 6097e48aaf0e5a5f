using SkiaSharp;

namespace ReruLumora.Engine;

/// <summary>Owns one running game: its scenes, clock, random numbers and services.</summary>
public sealed partial class GameEngine
{
    [ThreadStatic] static GameEngine? current;

    readonly Dictionary<Type, object> registry = [];
    readonly Renderer renderer = new();

    public GameEngine(EngineSetup setup)
    {
        Setup = setup;
        Random = new Random(setup.Seed);
        MakeCurrent();
        Root = Node.NewScreen();
        Scenes = new SceneDirector(this);
        Input = new InputSystem(this);
        Suspended += () => setup.Preferences.Flush();
    }

    /// <summary>The engine that runs on this thread; every static facade looks here.</summary>
    public static GameEngine Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public EngineSetup Setup { get; }

    public ContentSet Content => Setup.Content;

    /// <summary>The screen; its children are the root nodes.</summary>
    public Node Root { get; }

    public SceneDirector Scenes { get; }

    public InputSystem Input { get; }

    /// <summary>The number of updates begun so far.</summary>
    public long Frame { get; private set; }

    internal Random Random { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal LayoutQueue Layout { get; } = new();

    internal HashSet<string> ReportedMissing { get; } = [];

    public void MakeCurrent() => current = this;

    /// <summary>Registers a service or singleton under <typeparamref name="T"/>, replacing any earlier one.</summary>
    public void Provide<T>(T service) where T : class => registry[typeof(T)] = service;

    public T? Find<T>() where T : class => Find(typeof(T)) as T;

    /// <summary>Runs one step of <see cref="Clock.Step"/> seconds.</summary>
    public void Update()
    {
        MakeCurrent();
        if (IsPaused || HasQuit)
            return;

        NoticeSleep();
        Scenes.LoadPending();
        Frame++;
        Tweens.Admit();
        Input.Dispatch();
        Lifecycle.RunFirstFrameSteps();
        Lifecycle.Run(Step.Update);
        Routines.Run();
        Lifecycle.Run(Step.Animate);
        Tweens.Run();
        Lifecycle.Run(Step.LateUpdate);
        Layout.Flush();
        Lifecycle.DestroyDoomed();
        Layout.Flush();
        Setup.Preferences.Commit();
    }

    /// <summary>Draws the screen centred in a surface of the given size, and the theme's colour around it.</summary>
    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        MakeCurrent();
        Layout.Flush();
        renderer.Draw(Root, canvas, new Viewport(pixelWidth, pixelHeight), Setup.Backdrop);
    }

    internal object? Find(Type type) => registry.GetValueOrDefault(type);

    internal void Register(Type type, object instance) => registry[type] = instance;

    internal void Unregister(Type type) => registry.Remove(type);
}
