namespace ReruLumora.Game.Core.Controllers;

/// <summary>The base of the game's controllers and dialogs: it gives each the main controller, the wallet and the grants.</summary>
public partial class BaseController : Component
{
    /// <summary>The main-scene controller; null until the main scene has been loaded once.</summary>
    public static GameController GameController => Singletons.Find<GameController>()!;

    public static bool CheckClickCanvas => Utils.IsPointerOverGameObject();

    public static Picture? LoadSprite(string path) => Davinci.GetSprite(path);

    public static Node? InstantiatePrefab(string path) => Templates.Instantiate(path);

    public static T InstantiatePrefab<T>(string path) where T : Component =>
        InstantiatePrefab(path)?.Get<T>() ?? throw new InvalidOperationException($"The template {path} has no {typeof(T).Name}.");
}
