/*
 * Forwards to GameEngine.Current, except Version, which is taken once from the assembly; Quit only
 * sets a flag on the engine.
 */
namespace ReruLumora.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    public static IPlatform Platform => GameEngine.Current.Setup.Platform;

    public static bool IsDevelopmentBuild => GameEngine.Current.Setup.IsDevelopmentBuild;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static void Quit() => GameEngine.Current.QuitRequested = true;
}
