/*
 * Stages the company building and the debt office for pictures. Furnished enters the game, changes
 * world if asked and hands out every room; Pose then puts a studio into a chosen state, and
 * ZoomOut, LookAt or the spotter frames the view. OpenDebt prepares the save and opens the office.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Shots;

/// <summary>The company building of both worlds, and the debt office.</summary>
static class CompanyShots
{
    [Shot]
    static void Building(TestGame game) => game.EnterMainScene(save => save.worldCash[Worlds.FirstCity] = 3000);

    [Shot]
    static void UpperFloors(TestGame game) => Furnished(game).LookAt(CompanyName.Boss_Room);

    [Shot]
    static void WholeBuilding(TestGame game) => ZoomOut(game.EnterMainScene());

    [Shot]
    static void SecondWorld(TestGame game) => Furnished(game, world: 2);

    [Shot]
    static void SecondWorldUpperFloors(TestGame game) => Furnished(game, world: 2).LookAt(CompanyName.Boss_Room);

    [Shot]
    static void WholeSecondWorld(TestGame game) => ZoomOut(Furnished(game, world: 2));

    [Shot]
    static void StudiosAtWork(TestGame game)
    {
        // Must come before Pose, which works on rooms the player has been given.
        Furnished(game);
        Pose(game, CompanyName.Recording_Studio_3, ScriptState.Filming, MovieType.Science);
        Pose(game, CompanyName.Recording_Studio_4, ScriptState.OnTheater, MovieType.Romance);
        Pose(game, CompanyName.Recording_Studio_6, ScriptState.Filming, MovieType.Comedy);
        game.LookAt(CompanyName.Recording_Studio_5);
    }

    [Shot]
    static void SoundStages(TestGame game)
    {
        ZoomOut(Furnished(game));
        game.LookAt(CompanyName.Recording_Studio_5);
    }

    [Shot]
    static void Spotlight(TestGame game)
    {
        Pose(Furnished(game), CompanyName.Recording_Studio_2, ScriptState.Filming, MovieType.Action);
        CompanyMemberSpotter.Instance.ZoomInStudio(CompanyName.Recording_Studio_2);
        // Lets the zoom play for a second before the method ends.
        game.Wait(1);
    }

    [Shot]
    static void Debt(TestGame game) => OpenDebt(game, stepsPaid: 1);

    [Shot]
    static void DebtCleared(TestGame game) => OpenDebt(game, stepsPaid: 4);

    static TestGame Furnished(TestGame game, int world = 1)
    {
        game.EnterMainScene();
        // The world is changed before the rooms are given, so that they go to the world in the
        // picture.
        if (world != 1)
            WorldManager.Instance.ChangeWorld(world);
        game.Step(5);
        game.GiveRooms(Enum.GetValues<CompanyName>());
        return game;
    }

    static void ZoomOut(TestGame game)
    {
        CompanyMemberSpotter.Instance.ZoomToMin();
        game.Wait(1);
    }

    static void Pose(TestGame game, CompanyName studio, ScriptState state, MovieType genre)
    {
        var room = game.Room(studio);
        // Replaces the studio's script directly, so no movie has to be planned and filmed to reach
        // the state.
        room.SIController.scriptModel = new ScriptModel { state = state, remainTime = 72, topicA = [genre], scriptDirector = 42, scriptScreenWriter = 30 };
        room.SIController.popstarList = [game.GivePopstar(101), game.GivePopstar(202), game.GivePopstar(405)];
        // The view is refreshed last, once both the script and the cast are in place.
        room.SIController.myVIew.SetData(room.SIController.scriptModel);
    }

    static void OpenDebt(TestGame game, int stepsPaid)
    {
        // The steps paid are written to the save before the scene opens, and this count alone
        // tells the Debt and DebtCleared pictures apart.
        game.EnterMainScene(save => (save.repayProgressDict[1], save.worldCash[Worlds.FirstCity]) = (stepsPaid, 2e6)).OpenDebtOffice();
        game.Wait(1.5);
    }
}
