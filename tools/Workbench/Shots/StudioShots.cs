/*
 * Brings up the head-up display, the scouts' draw and the rooms that list popstars. Enter gives
 * the money, Staffed adds a fixed troupe for the rooms, and Draw and Reveal play the scouts'
 * animation for a chosen popstar. Scouts must have opened the dialog before Draw can find it,
 * which Draw sees to itself.
 */
namespace ReruLumora.Workbench.Shots;

/// <summary>The head-up display, the talent scouts and the popstars' rooms.</summary>
static class StudioShots
{
    [Shot]
    static void Hud(TestGame game)
    {
        Enter(game).Save.GachaTicket = 2;
        UnlockStuffsController.Instance.UnlockAll();
        game.ShowLowerSideButtons();
        game.Hud.btnChangeWorld.Active = true;
        game.Wait(3.1);
    }

    /// <summary>
    /// The list is replaced, not added to, so just these two elements are unlocked.
    /// </summary>
    [Shot]
    static void HudLocked(TestGame game) =>
        game.EnterMainScene(save => save.list_unlockedElements = [UnlockableElements.Lbtn_Switch_Region, UnlockableElements.Company_Studio]).Wait(1);

    [Shot]
    static void HudInCinema(TestGame game)
    {
        Enter(game).ShowLowerSideButtons();
        game.ShowCinema();
    }

    [Shot]
    static void TrendOverride(TestGame game)
    {
        Enter(game).Save.overrideTrend = new((int)SimulationEnum.MovieType.Suspense, 3000, 3600);
        // The override and the unlocked element are in the save before the trend display is set
        // up; the pending message is raised last.
        game.Save.list_unlockedElements.Add(UnlockableElements.Trend);
        game.Hud.InitTrendInfo();
        SimulationController.Instance.isPendingTrendChangedMessage = true;
    }

    [Shot]
    static void Scouts(TestGame game)
    {
        Enter(game).Save.Gem100GachaTicket = 3;
        game.Tap(game.Hud.btnGacha);
    }

    [Shot]
    static void Envelope(TestGame game) => Draw(game, 101);

    /// <summary>
    /// Stops 0.7 seconds after the tap, so with the settling second the picture falls 1.7 seconds
    /// in, against 4.5 for the shots that use the default.
    /// </summary>
    [Shot]
    static void Silhouette(TestGame game) => Reveal(game, 405, seconds: 0.7);

    [Shot]
    static void TwoStars(TestGame game) => Reveal(game, 221);

    [Shot]
    static void FourStars(TestGame game) => Reveal(game, 402);

    [Shot]
    static void SixStars(TestGame game) => Reveal(game, 606);

    [Shot]
    static void Training(TestGame game) => Staffed(game).OpenHumanResources();

    [Shot]
    static void GenreFilter(TestGame game)
    {
        var room = Staffed(game).OpenHumanResources();
        game.Tap(room.sortByRare);
        game.Tap(room.sortByMainType);
        game.Wait(0.3);
        // The buttons are picked by the genre's number, so the children must stand in the order of
        // the enum.
        game.Tap(room.TMovieType.Children[(int)SimulationEnum.MovieType.Comedy]);
    }

    [Shot]
    static void Selling(TestGame game) => game.Tap(Staffed(game).OpenHumanResources().btn_sellMode);

    [Shot]
    static void Sale(TestGame game)
    {
        Selling(game);
        game.Tap(game.Find<HumanResourceRoomView>().fullObjList[1].ButtonSell);
    }

    [Shot]
    static void Collection(TestGame game) => Staffed(game).OpenCollection();

    [Shot]
    static void Character(TestGame game) => game.Tap(Staffed(game).OpenCollection().allObj[0].showCharBtn);

    [Shot]
    static void BoostPanel(TestGame game)
    {
        Enter(game);
        SimulationBoostPanelController.Instance.Open();
    }

    [Shot]
    static void EveryPopstar(TestGame game)
    {
        var popstars = Enter(game).Controller.PopstarController;
        // One portrait for each template in the controller's data, whether or not the save owns
        // that popstar. The images are made when the spread below walks the query.
        var portraits = popstars.popstarDatas.Select(template =>
            Ui.Image(null, 200, 224).Also(image => image.Picture = popstars.GetPopstarSprite(PopstarSprite.FullBody, template.sprite)).Node);
        Ui.Box(Palette.Paper).Stretch().OnLayer(Layers.System).With(Ui.Grid(5, 200, 224, [.. portraits])).Node.SetParent(null);
    }

    static TestGame Enter(TestGame game) => game.EnterMainScene(save => (save.worldCash[Worlds.FirstCity], save.SuperCash) = (12_500, 240));

    /// <summary>
    /// Eleven popstars: four with set levels from 11 to 800, one of them filming, and seven left at
    /// the default level.
    /// </summary>
    static TestGame Staffed(TestGame game)
    {
        Enter(game).GivePopstar(PopstarController.StarterId, level: 11);
        game.GivePopstar(601, level: 240);
        game.GivePopstar(221, level: 800);
        game.GivePopstar(502, level: 32).isFilming = true;
        foreach (var id in new[] { 603, 604, 606, 505, 403, 305, 104 })
            game.GivePopstar(id);
        return game;
    }

    static DialogGacha Draw(TestGame game, int id)
    {
        Scouts(game);
        game.GivePopstar(PopstarController.StarterId);
        var dialog = game.Find<DialogGacha>();
        // The dialog shows the popstar whose buy order it holds, so giving the popstar here and
        // passing on its order fixes the outcome instead of leaving it to a draw. This has to come
        // before the animation starts.
        dialog.buyOrder = game.GivePopstar(id).buyOrder;
        dialog.ShowGachaAnimator();
        game.Step();
        return dialog;
    }

    static void Reveal(TestGame game, int id, double seconds = 3.5)
    {
        game.Tap(Draw(game, id).TapButton);
        game.Wait(seconds);
    }
}
