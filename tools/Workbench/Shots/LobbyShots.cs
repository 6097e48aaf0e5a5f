/*
 * Stages the lobby with its queues, walkers, managers and upgrade dialogs. Every shot begins with
 * Enter, which sets the cash and returns the lobby view; OpenHouses and Staff then add films and
 * managers. Staff returns the card it assigned, which is the key for starting a skill or finding
 * the manager's entries. The game then runs for a fixed time or until a condition holds.
 */
namespace ReruLumora.Workbench.Shots;

/// <summary>The lobby, its walkers and its dialogs.</summary>
static class LobbyShots
{
    [Shot]
    static void Quiet(TestGame game) => Enter(game);

    [Shot]
    static void Busy(TestGame game)
    {
        Enter(game);
        OpenHouses(game, 4);
        Staff(game, LobbyManagerType.BoxOffice, ManagerArea.BoxOfficeManager);
        // Staff runs first, as the argument, so the manager holds the post before the skill
        // starts.
        game.Lobby.StartManagerSkill(Staff(game, LobbyManagerType.TicketChecker, ManagerArea.LobbyManager), null);
        game.Lobby.UseBoosterOnLobby(game.BoosterOf(2));
        game.Wait(13);
    }

    /// <summary>A director who sells 7 % more snacks, under a x5 booster: the factor a float holds only as 5.3500004.</summary>
    [Shot]
    static void SnackBoost(TestGame game)
    {
        Enter(game);
        const int Director = 43;
        game.Save.LimitedCollectibleSavegames[Director].Level = 2;
        game.Save.CurrentActiveDirectorCard = Director;
        // Level and card were written straight into the save, so the skill controller is notified
        // by hand before the booster comes on top: 1.07 × 5 = 5.35.
        RevisedSkillController.Instance.OnManagerSkillChange();
        game.Lobby.UseBoosterOnLobby(game.BoosterOf(5));
        game.Wait(2);
    }

    [Shot(0)]
    static void FullInTheSecondWorld(TestGame game)
    {
        Enter(game);
        game.MoveToWorld(Worlds.SecondCity);
        game.GoToLobby();
        // The houses are opened after the move, so the films run in the second world.
        OpenHouses(game, 5);
        var manager = Staff(game, LobbyManagerType.BoxOffice, ManagerArea.BoxOfficeManager);
        game.Wait(40);
        game.Lobby.mscd[manager] = 60;
        // Ends on the sign itself and not after a fixed time, since the moment the lobby fills
        // depends on the crowd.
        game.WaitUntil(() => game.Lobby.ui_view.obj_full.Active, 300);
    }

    [Shot]
    static void LongestTicketLine(TestGame game)
    {
        Enter(game);
        // The cap is the largest value that any lobby_cap row offers; Max would throw if there
        // were no such row.
        game.Lobby.LobbyAudienceCap = (int)game.Lobby.list_upgrade_data.Where(row => row.effectid == (int)NormalEffectID.lobby_cap).Max(row => row.param);
        OpenHouses(game, 2);
        // With no action left for an arrival at the head, the queue can grow until it reaches the
        // cap awaited below.
        game.Crowd.ticket_checker_queue.act_head_arrival = null;
        game.WaitUntil(() => game.Crowd.ticket_checker_queue.queueCount == game.Lobby.LobbyAudienceCap, 120);
    }

    [Shot(0.3)]
    static void Walkers(TestGame game)
    {
        Enter(game);
        foreach (var reward in LobbyAIController.rewardData)
        {
            game.Crowd.SpawnAIAgent(LobbyAIType.RoadWanderer).Carry(reward);
            game.Crowd.SpawnAIAgent(LobbyAIType.CinemaViewer).Carry(reward);
        }

        game.Wait(4);
    }

    [Shot(2)]
    static void FixedPathWithDebugAids(TestGame game)
    {
        var lobby = Enter(game);
        var paths = StaticPathAISystem.Instance;
        paths.InitialSpawn();
        paths.aiPaths[0].isDebugMode = true;
        paths.DragDebugPathPoint();
        paths.CreateDebugTag(lobby.TC_view);
        // The tween's value is ignored; it only repeats the drawing. Its 3 seconds outlast the 2
        // given to the attribute, so the lines are still being drawn then.
        Tween.Value(paths, 0, 1, seconds: 3, _ => paths.DrawDebugRoutines());
    }

    [Shot]
    static void Upgrades(TestGame game)
    {
        game.Tap(Enter(game).btn_upgrade);
        // Skill 2 goes to its highest level and skill 3 to 12, so the list holds a finished row
        // beside an unfinished one.
        game.Lobby.LobbyRecord().dict_owned_skill[2] = game.Lobby.GetSkillMaxLevelByID(2);
        game.Lobby.LobbyRecord().dict_owned_skill[3] = 12;
        game.TapWhenReady(game.Find<DialogLobbyUpgrade>().list_obj[0].upgradeButton);
    }

    [Shot]
    static void BoxOfficeUpgrades(TestGame game)
    {
        var lobby = Enter(game);
        OpenHouses(game, 1);
        game.Tap(lobby.btn_BOupgrade);
    }

    [Shot]
    static void NoManagers(TestGame game) => game.Tap(Enter(game).btn_ticket_manager);

    [Shot]
    static void Managers(TestGame game)
    {
        var lobby = Enter(game);
        game.Lobby.StartManagerSkill(Staff(game, LobbyManagerType.BoxOffice, ManagerArea.BoxOfficeManager), null);
        game.Cash = 1e6;
        game.Tap(lobby.btn_box_manager);
        // Resets the second row of the unassigned list, so at least two must be present.
        game.Find<DialogLobbyManager>().list_unassigned_man[1].SetUIAsUnassigned(CONST.UNASSIGNED_ID);
    }

    [Shot]
    static void HouseManagers(TestGame game)
    {
        Enter(game);
        // The manager is placed before the house is visited; the dialog's assigned_man, read below
        // as not null, relies on it.
        game.Houses.UpdateHouseManager(game.OwnCards(ManagerArea.CinemaManager)[^1], Worlds.FirstCity, 1);
        game.Tap(game.GoToHouse(1).managerButton);
        game.TapWhenReady(game.Find<HouseManagerDialog>().assigned_man!.btn_assigned_start);
    }

    static LobbyUIView Enter(TestGame game)
    {
        game.EnterMainScene().Cash = 900;
        return game.GoToLobby();
    }

    static void OpenHouses(TestGame game, int count)
    {
        for (var floor = 1; floor <= count; floor++)
            game.PutMovieOn(floor);
    }

    /// <summary>
    /// Takes the last owned card of the area, so there must be one, and returns its ID.
    /// </summary>
    static int Staff(TestGame game, LobbyManagerType post, ManagerArea area)
    {
        var card = game.OwnCards(area)[^1];
        game.Lobby.AssignManager(card, post, null);
        return card;
    }
}
