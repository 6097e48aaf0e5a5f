namespace ReruLumora.Game;

/// <summary>The way in for every host: it hands a fresh engine over, with its services provided.</summary>
public static class GameApp
{
    /// <summary>Completes a host's setup with what only the game knows.</summary>
    public static EngineSetup Configure(EngineSetup setup) => setup with { Templates = typeof(GameApp).Assembly };

    public static void Start(GameEngine engine)
    {
        engine.Scenes.Register("Kit", () => [KitPage.Build()]);
        engine.Scenes.Load(0);
    }
}
