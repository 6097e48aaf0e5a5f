/*
 * Stages the scenes before the game, then the transitions, loading overlay and region map of the
 * main scene. The early scenes are loaded directly, while the later ones go through
 * EnterMainScene. OpenAtPage picks a page of the opening by letting time pass, and OpenMap shows
 * the region map with enough cash set beforehand.
 */
namespace ReruLumora.Workbench.Shots;

/// <summary>The scenes before the game, the transitions and the region map.</summary>
static class CoreShots
{
    [Shot(settleSeconds: 3)]
    static void Splash(TestGame game) => Stage.Load(SCENE.LOGO);

    [Shot]
    static void Title(TestGame game) => Stage.Load(SCENE.BEGIN);

    [Shot]
    static void Load(TestGame game) => Stage.Load(SCENE.LOAD);

    [Shot]
    static void OpeningHeyday(TestGame game) => OpenAtPage(game, 0);

    [Shot]
    static void OpeningDecline(TestGame game) => OpenAtPage(game, 1);

    [Shot]
    static void OpeningLetter(TestGame game) => OpenAtPage(game, 2);

    [Shot]
    static void OpeningPromise(TestGame game) => OpenAtPage(game, 3);

    [Shot]
    static void OpeningSkip(TestGame game)
    {
        OpenAtPage(game, 0);
        game.Tap(OpeningController.Instance.skipButton);
    }

    [Shot]
    static void Console(TestGame game)
    {
        Stage.Load(SCENE.BEGIN);
        // The title scene runs for two steps before its controller is used below.
        game.Step(2);
        // Gives the console a line to show.
        Singletons.GetOrCreate<LogHistory>().Add("The title screen is up.");
        BeginController.Instance.ingameDebugConsole.Active = true;
        game.TapWhenReady(game.Find<LogConsole>().openButton);
    }

    [Shot(settleSeconds: 0.3)]
    static void ViewSwitch(TestGame game)
    {
        game.EnterMainScene();
        // The change is started but not awaited, so it is still under way when the method returns.
        ChangeSceneHandler.Instance.ChangeScene(CustomScene.Cinema);
    }

    [Shot(settleSeconds: 0.36)]
    static void Curtain(TestGame game)
    {
        // The search includes inactive nodes, and the curtain is made active before it plays.
        var curtain = game.EnterMainScene().Engine.Root.Find<CurtainTransition>(includeInactive: true)!;
        curtain.Active = true;
        curtain.PlayTransition(null);
    }

    [Shot]
    static void LoadingOverlay(TestGame game) => game.EnterMainScene().Controller.StartLoading();

    [Shot]
    static void RegionMap(TestGame game) => OpenMap(game);

    [Shot]
    static void RegionUnlocked(TestGame game) => game.TapWhenReady(OpenMap(game).list_vo[1].btn_unlock);

    [Shot]
    static void RegionMapWithJapan(TestGame game)
    {
        // Continues from that shot, where the unlock button has been tapped, and confirms the
        // dialog that it opens.
        RegionUnlocked(game);
        game.TapWhenReady(game.Find<UnlockWorldRegionDialog>().btn_confirm);
    }

    [Shot]
    static void SecondWorld(TestGame game) => game.EnterMainScene().TravelTo(Worlds.SecondCity);

    static void OpenAtPage(TestGame game, int page)
    {
        Stage.Load(SCENE.OPENING);
        // Stops one second into the page: page 2 is reached after two times PageSeconds, plus 1.
        game.Wait(page * OpeningFinish.PageSeconds + 1);
    }

    static UnlockWorldRegionDialog OpenMap(TestGame game)
    {
        var map = game.EnterMainScene().Controller.DialogController.WorldRegionDialog;
        // Set before OnShow, so the map opens with the cash already there.
        game.Cash = 3e7;
        map.OnShow();
        return map;
    }
}
