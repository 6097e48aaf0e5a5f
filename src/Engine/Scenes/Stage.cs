namespace ReruLumora.Engine.Scenes;

/// <summary>The loaded scene, as the game sees it: loading another, and searching this one.</summary>
public static class Stage
{
    public static Node Root => GameEngine.Current.Root;

    public static string ActiveScene => GameEngine.Current.Scenes.ActiveScene;

    public static Signal<string> Loaded => GameEngine.Current.Scenes.Loaded;

    public static SceneLoad Load(string name) => GameEngine.Current.Scenes.Load(name);

    public static SceneLoad Load(int index) => GameEngine.Current.Scenes.Load(index);

    /// <summary>The first shown node of that name. It walks the tree, so keep the answer.</summary>
    public static Node? FindByName(string name) => Root.Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>The first shown node with that tag. It walks the tree, so keep the answer.</summary>
    public static Node? FindByTag(string tag) => Root.Descendants().FirstOrDefault(node => node.Tag == tag);

    /// <summary>Any shown and enabled component of the type; cheap enough to ask every frame.</summary>
    public static T? FindShown<T>() where T : class => GameEngine.Current.Lifecycle.FirstLive<T>();

    /// <summary>Every shown and enabled component of the type, in no particular order.</summary>
    public static List<T> FindAllShown<T>() where T : class => GameEngine.Current.Lifecycle.AllLive<T>();

    /// <summary>Fills a list with every shown and enabled component of the type, in no particular order.</summary>
    public static void FindAllShown<T>(List<T> into) where T : class => GameEngine.Current.Lifecycle.AllLive(into);

    /// <summary>
    /// A count that moves whenever a component of the type is shown or hidden, enabled or disabled, made or destroyed;
    /// cheap enough to ask every frame, so that a search of the tree is made again only when its answer may differ.
    /// </summary>
    public static long ShownChanges<T>() where T : class => GameEngine.Current.Lifecycle.LiveChanges<T>();
}
