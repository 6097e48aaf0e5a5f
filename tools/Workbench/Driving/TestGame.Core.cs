namespace ReruLumora.Workbench.Driving;

// The ways into the main scene, and what every test there looks at.
public sealed partial class TestGame
{
    public SavegameData Save => DataManager.Instance.SavegameData;

    public GameController Controller => GameController.Instance;

    /// <summary>The current world's cash; setting it tells no view.</summary>
    public double Cash
    {
        get => DataManager.Instance.Cash;
        set => DataManager.Instance.Cash = value;
    }

    public double Gems
    {
        get => Save.SuperCash;
        set => Save.SuperCash = value;
    }

    /// <summary>The text of the latest toast.</summary>
    public string? Toast => Controller.ToastController.ToastText?.Text;

    /// <summary>A game on the studio side of the started main scene, with the tutorial behind it.</summary>
    public static TestGame AfterTutorial(double cash = 0, double gems = 0, Action<SavegameData>? arrange = null, LaunchOptions? options = null) =>
        Launch(options).EnterMainScene(save =>
        {
            save.worldCash[Worlds.FirstCity] = cash;
            save.SuperCash = gems;
            arrange?.Invoke(save);
        });

    /// <summary>Jumps to the started main scene, on the present save with the tutorial finished and then arranged.</summary>
    public TestGame EnterMainScene(Action<SavegameData>? arrange = null)
    {
        Engine.MakeCurrent();
        FinishedTutorial.Apply(Save);
        arrange?.Invoke(Save);
        return SkipToMainScene();
    }

    /// <summary>Jumps to the started main scene on the save as it is: a new player's, or the stored one after a relaunch.</summary>
    public TestGame SkipToMainScene()
    {
        Engine.MakeCurrent();
        Stage.Load(SCENE.MINE);
        Step();
        WaitForMainScene();
        return this;
    }

    /// <summary>Goes from the splash to the started main scene as a player does, skipping the opening.</summary>
    public void PlayThroughStart()
    {
        WaitUntil(() => Scene is SCENE.BEGIN or SCENE.OPENING or SCENE.MINE);
        if (Scene == SCENE.BEGIN && !Shows<SelectLanguagePanel>())
            TapWhenReady(BeginController.Instance.tapToStart);
        if (Shows<SelectLanguagePanel>())
            ChooseFirstLanguage(Options.Language);
        WaitUntil(() => Scene is SCENE.OPENING or SCENE.MINE);
        if (OpeningController.InstanceOrNull is { } opening)
        {
            TapWhenReady(opening.skipButton);
            TapWhenReady(opening.confirmSkipButton);
        }

        WaitForMainScene();
    }

    public void WaitForMainScene() => WaitUntil(() => Scene == SCENE.MINE && !Shows<StartUpCover>());

    /// <summary>Gives the player a region, and travels there over the world map.</summary>
    public void TravelTo(Regions region)
    {
        Engine.MakeCurrent();
        Save.unlockedWorldRegions = [.. Save.unlockedWorldRegions.Union([region])];
        UnlockStuffsController.Instance.Unlock(UnlockableElements.Lbtn_Change_World);
        // The button appears with the next view switch.
        if (!Hud.btnChangeWorld.Active)
            ShowCinema();
        ShowStudio();
        TapWhenReady(Hud.btnChangeWorld);
        TapWhenReady(Find<UnlockWorldRegionDialog>().list_vo.Single(view => view.e_identity == region).btn_switch_to);
        Wait(1);
    }

    public void ShowStudio() => ShowView(CustomScene.Simulation);

    public void ShowCinema() => ShowView(CustomScene.Cinema);

    void ShowView(CustomScene view)
    {
        Engine.MakeCurrent();
        var views = ChangeSceneHandler.Instance;
        if (views.e_currentScene != view)
            views.ChangeScene(view);
        WaitUntil(() => !views.changeScene.blocker.Active);
    }
}
