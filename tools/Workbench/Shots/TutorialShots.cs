using static ReruLumora.Game.Progression.Tutorials.TutorialSystem;

namespace ReruLumora.Workbench.Shots;

/// <summary>The tutorial's overlay in each of its looks, the hint fingers, and the tutorial widgets that no line uses.</summary>
static class TutorialShots
{
    [Shot]
    static void Welcome(TestGame game) => Reach(game, TutorialName.Newbie, step: 2);

    [Shot]
    static void Arrow(TestGame game) => Reach(game, TutorialName.Newbie, step: 3);

    [Shot]
    static void BoxOffice(TestGame game) => Reach(game, TutorialName.Newbie, step: 5);

    [Shot]
    static void FullHouse(TestGame game) => Reach(game, TutorialName.Cinema, step: 2);

    [Shot]
    static void WornMovie(TestGame game) => Reach(game, TutorialName.LowPopularity, step: 2);

    [Shot]
    static void ArrowFromAbove(TestGame game) => Reach(game, TutorialName.SecondMovie, step: 3);

    [Shot]
    static void ArrowUnderSideButtons(TestGame game)
    {
        game.EnterLesson(TutorialName.ScriptWriting, game => game.ShowLowerSideButtons()).FollowLesson(TutorialName.ScriptWriting, untilStep: 3);
        game.AwaitTutorialPrompt();
    }

    [Shot]
    static void Spotlight(TestGame game) => Reach(game, TutorialName.SecondMovie, step: 15);

    [Shot]
    static void Wrap(TestGame game) => Reach(game, TutorialName.SecondMovie, step: 21);

    [Shot]
    static void RoundSpotlight(TestGame game)
    {
        game.EnterLesson(TutorialName.Gacha).Tutorial.disableSpotlight = false;
        game.FollowLesson(TutorialName.Gacha, untilStep: 3);
    }

    [Shot]
    static void FingerOnRoom(TestGame game) => Reach(game, TutorialName.CompanySkill, step: 4);

    [Shot]
    static void FingerAtTheEdge(TestGame game) => Reach(game, TutorialName.Script, step: 2);

    [Shot]
    static void FingerOnButton(TestGame game) => Reach(game, TutorialName.Collab, step: 2);

    [Shot]
    static void Remark(TestGame game) =>
        game.EnterMainScene().Controller.DialogController.DialogNewTutor.OnShow("Tutorial_Objective_002", null, showBlackBoard: true);

    [Shot(settleSeconds: 3)]
    static void Typewriter(TestGame game) => Widget<TutorialDialogController>(game).Show([game.Text("Tutorial_SecondMovie_002")], null);

    [Shot]
    static void PanelSpotlight(TestGame game) => Widget<SpotlightController>(game).Show(game.Hud.btnGacha.Node.ScreenRect.Center, isTopArrow: true);




















    /// <summary>The arrow under a price, under a studio's sign and under a casting slot's role: it hides none of them.</summary>
    [Shot]
    static void ArrowUnderPrice(TestGame game) => Reach(game, TutorialName.UpgradeCeleb, step: 5);

    [Shot]
    static void ArrowUnderStudio(TestGame game) => Reach(game, TutorialName.UpgradeCeleb, step: 15);

    [Shot]
    static void ArrowUnderRole(TestGame game) => Reach(game, TutorialName.UpgradeCeleb, step: 16);

    /// <summary>The arrow over the wrapped movie's OK, clear of the bar's time.</summary>
    [Shot]
    static void ArrowAtWrap(TestGame game) => Reach(game, TutorialName.SecondMovie, step: 18);

    /// <summary>The arrow under a scout's Send, clear of the scout's name.</summary>
    [Shot]
    static void ArrowUnderScout(TestGame game) => Reach(game, TutorialName.Gacha, step: 4);

    /// <summary>The arrow under a chest of the shop, clear of the next chest's name.</summary>
    [Shot]
    static void ArrowUnderChest(TestGame game) => Reach(game, TutorialName.ScriptWriting, step: 4);

    /// <summary>The arrow under the purchase window's Buy, clear of the shop behind it.</summary>
    [Shot]
    static void ArrowUnderBuy(TestGame game) => Reach(game, TutorialName.ScriptWriting, step: 5);

    [Shot]
    static void ArrowUnderReward(TestGame game) => Reach(game, TutorialName.ScriptWriting, step: 6);

    /// <summary>The arrow under an upgrade of the company's, clear of the next row's.</summary>
    [Shot]
    static void ArrowUnderUpgrade(TestGame game) => Reach(game, TutorialName.CompanySkill, step: 5);

    /// <summary>The arrow under a goal's Claim, clear of the next goal's.</summary>
    [Shot]
    static void ArrowOnTheBoard(TestGame game) => Reach(game, TutorialName.Cinema, step: 16);

    /// <summary>The secretary telling of the goals, the first of which waits on the board to be claimed.</summary>
    [Shot]
    static void GoalsWaiting(TestGame game) => Reach(game, TutorialName.Cinema, step: 14);

    /// <summary>The secretary over the box office, where she hides none of its numbers.</summary>
    [Shot]
    static void OverTheBoxOffice(TestGame game) => Reach(game, TutorialName.Cinema, step: 3);










    /// <summary>The secretary over the scouts' panel, after the first scouting.</summary>
    [Shot]
    static void AfterTheScouting(TestGame game) => Reach(game, TutorialName.Gacha, step: 7);

    /// <summary>The secretary over the casting, as the scouts' lesson begins.</summary>
    [Shot]
    static void ScoutsLesson(TestGame game) => Reach(game, TutorialName.Gacha, step: 1);

    static void Reach(TestGame game, TutorialName line, int step)
    {
        game.EnterLesson(line).FollowLesson(line, step);
        game.AwaitTutorialPrompt();
    }

    static T Widget<T>(TestGame game) where T : Component => Templates.Instantiate<T>(game.EnterMainScene().Controller.DialogController.tutorCanvas);
}
