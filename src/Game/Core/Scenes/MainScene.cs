namespace ReruLumora.Game.Core.Scenes;

/// <summary>Builds the frame of the main scene and hands its places to each folder of the game to furnish.</summary>
public sealed partial class MainScene
{
    public const float TopBarHeight = 150;

    /// <summary>The strip under the top bar that holds the objective notice and the side buttons beside it.</summary>
    public const float ShelfHeight = 152;

    /// <summary>Where the scrolling views begin, so that nothing of the scene lies under the top bar's shelf.</summary>
    public const float SceneTop = TopBarHeight + ShelfHeight;
    public const float BottomBarHeight = 190;

    /// <summary>The sign and the skyline above the cinema's top floor, and the room that the top bar takes.</summary>
    public const float RoofHeight = 560;

    /// <summary>The bottom bar covers the lowest part of it.</summary>
    public const float LobbyHeight = 1720;

    const int WorldCount = 2;

    readonly Node[] roots;

    MainScene()
    {
        Controller = Ui.Host<GameController>();
        Runner = Ui.Host<MainInitializer>(StartUpSystems());
        StudioScroll = Ui.Scroll(WorldMaps[0], horizontal: true, vertical: true).Named("Company Map").Stretch(new Insets(0, SceneTop, 0, 0)).With([.. WorldMaps.Skip(1)]);
        WorldMaps[0].MoveToFront();
        CinemaScroll = Ui.Scroll(Ui.Column(CinemaRoof, Lobby).Gap(0).Named("Floors")).Named("Cinema Building").Stretch(new Insets(0, SceneTop, 0, 0));
        StudioView.With(StudioScroll);
        CinemaView.With(CinemaScroll);
        Controller.With(SubControllers());
        Controller.mainCanvas = Ui.Sheet("Main Canvas", Dialogs, Popups, MineFlyLayer, DialogFlyLayer, Tutorial, Toast, Overlay).AsCanvas();
        Controller.With(Controller.mainCanvas);
        ViewSwitch = Ui.Host<ChangeSceneHandler>(StudioCamera, CinemaCamera, Curtain);

        // The controller comes first: its creation replaces the previous one and chooses the language and the save.
        roots = [Controller, Runner, Systems, StudioView, CinemaView, Hud, Panels, ViewSwitch];
    }

    public GameController Controller { get; }

    public MainInitializer Runner { get; }

    public ChangeSceneHandler ViewSwitch { get; }

    /// <summary>The home of scene singletons that take no part in the start-up.</summary>
    public Node Systems { get; } = Ui.Sheet("Systems");

    public Camera StudioCamera { get; } = new Node("Studio Camera").Add<Camera>();

    public Camera CinemaCamera { get; } = new Node("Cinema Camera").Add<Camera>();

    /// <summary>Drawn only on the studio side, but running on both.</summary>
    public Canvas StudioView { get; } = Ui.Sheet("Studio View").AsCanvas(Layers.Scene);

    /// <summary>Scrolls the current one of <see cref="WorldMaps"/>.</summary>
    public ScrollView StudioScroll { get; }

    /// <summary>Each world's company map. All are shown until the start-up has loaded, then only the current one.</summary>
    public IReadOnlyList<Node> WorldMaps { get; } =
        [.. Enumerable.Range(1, WorldCount).Select(world => new Node($"World {world}").Sized(Screen.Width, Screen.Height))];

    /// <summary>Drawn only on the cinema side, but running on both.</summary>
    public Canvas CinemaView { get; } = Ui.Sheet("Cinema View").AsCanvas(Layers.Scene);

    /// <summary>Its content is a column: <see cref="CinemaRoof"/>, the floors, <see cref="Lobby"/>.</summary>
    public ScrollView CinemaScroll { get; }

    public Node CinemaRoof { get; } = new Node("Roof").Sized(Screen.Width, RoofHeight);

    public Node Lobby { get; } = new Node("Lobby").Sized(Screen.Width, LobbyHeight);

    /// <summary>The static canvas over both views.</summary>
    public Canvas Hud { get; } = Ui.Sheet("Static Canvas").AsCanvas(Layers.Hud);

    /// <summary>Its direct children are the full-screen room panels.</summary>
    public Canvas Panels { get; } = Ui.Sheet("Panel Canvas").AsCanvas(Layers.Panels);

    public CurtainTransition Curtain { get; } = Ui.Part<CurtainTransition>();

    /// <summary>The dialog controller's own node, under which it makes the dialogs.</summary>
    public DialogController Dialogs { get; } = Ui.Host<DialogController>().OnLayer(Layers.Dialogs);

    /// <summary>Reward popups and message boxes, over the dialogs.</summary>
    public Node Popups { get; } = Ui.Sheet("Canvas").OnLayer(Layers.Popups);

    public Node MineFlyLayer { get; } = Ui.Sheet("Mine Fly Layer").OnLayer(Layers.Effects);

    public Node DialogFlyLayer { get; } = Ui.Sheet("Dialog Fly Layer").Tagged("effect").OnLayer(Layers.Effects);

    public Canvas Tutorial { get; } = Ui.Sheet("Tutorial Canvas").AsCanvas(Layers.Tutorial);

    public Node Toast { get; } = Ui.Sheet("Toast").OnLayer(Layers.Toast);

    /// <summary>Over everything: the quit dialog, the tap cursor, the frame rate.</summary>
    public Node Overlay { get; } = Ui.Sheet("Overlay").OnLayer(Layers.System);

    public static Node[] Build()
    {
        var scene = new MainScene();
        UIScene.Furnish(scene);
        SkillsScene.Furnish(scene);
        CinemaScene.Furnish(scene);
        LobbyScene.Furnish(scene);
        StudioScene.Furnish(scene);
        CompanyScene.Furnish(scene);
        ScriptsScene.Furnish(scene);
        ProductionScene.Furnish(scene);
        ItemsScene.Furnish(scene);
        ProgressionScene.Furnish(scene);
        ServicesScene.Furnish(scene);
        scene.BindCore();
        return scene.roots;
    }

    /// <summary>A start-up system, a sub-controller or anything placed so far; no <c>Instance</c> exists while the scene is built.</summary>
    public T System<T>() where T : class =>
        roots.Select(root => root.Find<T>(includeInactive: true)).FirstOrDefault(found => found is not null)
        ?? throw new InvalidOperationException($"The main scene has no {typeof(T).Name} yet.");

    void BindCore()
    {
        Controller.mainCanvas.Camera = Hud.Camera = Panels.Camera = StudioView.Camera = StudioCamera;
        CinemaView.Camera = CinemaCamera;
        Controller.mineFlyEffectLayer = MineFlyLayer;
        Controller.dialogFlyEffectLayer = DialogFlyLayer;
        Controller.objList = Controller.Node.FindAll<TutorialViewObject>(includeInactive: true);
        DialogFlyLayer.With(Controller.explodeParticleEff = Kit.Fanfare(700).Hidden());
        Overlay.With(
            Controller.cheatLogo = Kit.Chip("Core_Cheat_Mode", Palette.Red).At(Anchor.Top, 0, -TopBarHeight).Hidden(),
            Ui.Part<LoadingController>(),
            Ui.Part<SaveHerald>());

        (ViewSwitch.simCam, ViewSwitch.cinCam, ViewSwitch.ca_staic) = (StudioCamera, CinemaCamera, Hud);
        ViewSwitch.ca_simulationeCanvases.Add(StudioView);
        ViewSwitch.ca_cinemaCanvases.Add(CinemaView);
        ViewSwitch.With(ViewSwitch.changeScene = Ui.Part<ChangeSceneAnimationSystem>(), Ui.Part<StartUpCover>());

        var worlds = System<WorldManager>();
        worlds.sr_world = StudioScroll;
        worlds.list_obj_world.AddRange(WorldMaps);
        worlds.list_btn_change_world.Add(System<SimulationStaticUIController>().btnChangeWorld);
    }
}
