namespace ReruLumora.Engine.Scenes;

/// <summary>Holds the list of scenes and swaps one for the next between updates.</summary>
public sealed class SceneDirector
{
    readonly GameEngine engine;
    readonly OrderedDictionary<string, Func<Node[]>> scenes = [];
    SceneLoad? pending;

    internal SceneDirector(GameEngine engine) => this.engine = engine;

    /// <summary>Raised after the creation steps of a new scene.</summary>
    public Signal<string> Loaded { get; } = new();

    public string ActiveScene { get; private set; } = "";

    /// <summary>Appends a scene, given as the factory of its root nodes, to the list.</summary>
    public void Register(string name, Func<Node[]> build) => scenes.Add(name, build);

    public SceneLoad Load(int index) => Load(scenes.GetAt(index).Key);

    /// <summary>Loads a scene before the next update; a later request replaces this one.</summary>
    public SceneLoad Load(string name)
    {
        var load = new SceneLoad(name);
        if (scenes.ContainsKey(name))
            pending = load;
        else
            Log.Missing("scene", name);
        return load;
    }

    internal void LoadPending()
    {
        if (pending is not { MayActivate: true } load)
            return;

        pending = null;
        foreach (var root in engine.Root.Children.Where(root => !root.SurvivesSceneLoads).ToList())
            root.DestroyNow();

        ActiveScene = load.Scene;
        Log.Guard(scene => engine.Root.Adopt(scenes[scene]()), load.Scene);
        load.IsDone = true;
        Loaded.Invoke(load.Scene);
    }
}

/// <summary>A requested scene load, which its caller can hold back.</summary>
public sealed class SceneLoad(string scene)
{
    public string Scene { get; } = scene;

    /// <summary>Set to false to keep the old scene until it is true again.</summary>
    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; internal set; }
}
