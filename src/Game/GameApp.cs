namespace ReruLumora.Game;

/// <summary>The way in for every host: it hands a fresh engine over, with its services provided.</summary>
public static class GameApp
{
    /// <summary>Completes a host's setup with what only the game knows.</summary>
    public static EngineSetup Configure(EngineSetup setup) => setup with { Templates = typeof(GameApp).Assembly };

    public static void Start(GameEngine engine)
    {
        // The repository reads its tables as it is made, so bad content stops the launch instead of a later scene.
        ContentProof.Read(engine.Content);
        _ = DataManager.Instance;
        StartLanguage.Apply();
        ServicesScene.StartLasting();

        var scenes = engine.Scenes;
        scenes.Register(SCENE.LOGO, () => [Ui.Part<CompanyLogoController>().Having(new LoggerController())]);
        scenes.Register(SCENE.BEGIN, () => [Ui.Part<BeginController>(), .. ServicesScene.BeginRoots()]);
        scenes.Register(SCENE.INIT, () => [Ui.Part<InitController>()]);
        scenes.Register(SCENE.LOAD, () => [Ui.Part<LoadController>()]);
        scenes.Register(SCENE.OPENING, () => [Ui.Part<OpeningController>()]);
        scenes.Register(SCENE.MINE, MainScene.Build);
        scenes.Load(0);
    }
}
