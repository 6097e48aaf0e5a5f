namespace ReruLumora.Game.Services;

/// <summary>Puts the shop and the outside services into the scenes.</summary>
public static class ServicesScene
{
    public static void Furnish(MainScene scene)
    {
        scene.Systems.With(Ui.Host<IronSourceController>(), Ui.Host<MyBuild>());
        scene.Overlay.With(Ui.Host<TrailerScreen>());
    }

    /// <summary>The roots that the title screen gets: the language choice and the login.</summary>
    public static Node[] BeginRoots() => [Ui.Part<SelectLanguageController>(), Ui.Part<LoginManager>()];

    /// <summary>Starts analytics and push messages, which run from the launch to the quit.</summary>
    public static void StartLasting()
    {
        var log = Ui.Host<LogSystem>();
        log.With(
            log.flurryRef = Ui.Host<FlurryController>(),
            log.tenJinRef = Ui.Host<TenJinController>(),
            log.ddnaRef = Ui.Host<DeltaDNAController>(),
            Ui.Host<PushNotificationController>());
        log.Node.SurvivesSceneLoads = true;
        log.Node.SetParent(null);
    }
}
