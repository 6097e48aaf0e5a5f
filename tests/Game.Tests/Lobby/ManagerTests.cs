/*
 * Drives the hiring and posting of managers through the game's own buttons and checks the dialogs,
 * the signs in the scene and the saved counters. Tests build their own TestGame, set the cash or
 * timers they need, act, then read the results back from the dialog, the Lobby and the save. Hires
 * made by tapping follow one order: set the cash, tap hire, skip the chest, and only then read the
 * list of unassigned cards. Counting and Listening plug probes into the live controllers, so they
 * are called just before the deed they should see.
 */
namespace ReruLumora.Game.Tests.Lobby;

/// <summary>Hires managers, gives them posts and fires their skills.</summary>
public sealed class ManagerTests
{
    /// <summary>
    /// The two waits add up to cooldown + 2 seconds after the first start: effecttime + 1, then
    /// cooldown - effecttime + 1. The skill being ready again by then shows that the cooldown runs
    /// from the start of the skill, not from the end of its effect.
    /// </summary>
    [Fact]
    public void A_hired_manager_takes_the_post_and_fires_a_skill_once_per_cooldown()
    {
        using var game = TestGame.AfterTutorial();
        var view = game.GoToLobby();
        // Exactly one hire's price, so a cash of 0 afterwards proves that the full cost was taken
        // once.
        game.Cash = DataManager.Instance.cinemaManagerGachaCosts[0].cost;
        game.Tap(view.btn_ticket_manager);
        var dialog = game.Find<DialogLobbyManager>();
        Assert.False(dialog.obj_hire_mask.Active);
        game.TapWhenReady(dialog.btn_hire);
        Assert.Equal((0, 1, 0), (game.Cash, DataManager.Instance.lobbyManagerOpenChestCount, DataManager.Instance.boxOfficeManagerOpenChestCount));
        game.SkipChestOpening();

        var owned = dialog.list_unassigned_man[0];
        var (id, skill) = (owned.i_currentID, owned.skillData!);
        game.TapWhenReady(owned.btn_unassigned_assign);
        Assert.False(owned.Active);
        var signs = view.mObj_ticket;
        Assert.Same(CardBook.Person(id), signs.Node.Find<Figure>()!.Data);
        Assert.True(signs.obj_ready_text.IsShown);

        var card = dialog.list_assigned_man[0];
        // Both probes go in right before the skill is started, so hiring and assigning cannot add
        // to the counts of 1.
        var (objective, mission) = Counting(ObjectiveName.Manager_Skill_Active);
        var heard = Listening(ObjectiveName.Manager_Skill_Active);
        game.Tap(card.btn_assigned_start);
        Assert.True(signs.obj_on_fire.IsShown);
        Assert.Equal((1, 1), (objective.currentAchieved, mission.currentAchieved));
        Assert.Equal(["objectives", "collaborations"], heard);
        game.Wait(skill.effecttime + 1);
        Assert.True(signs.obj_skill_CD_bar.IsShown);
        // This tap falls within the cooldown. An active time still at or below zero shows that it
        // started nothing.
        game.Tap(card.btn_assigned_start);
        Assert.True(game.Lobby.managerSkillActive[id] <= 0);

        // Taking the card off the post and back does not cut the cooldown short.
        game.Tap(card.btn_assigned_unassign);
        Assert.False(signs.IsShown);
        game.Tap(owned.btn_unassigned_assign);
        game.Tap(card.btn_assigned_start);
        Assert.True(game.Lobby.managerSkillActive[id] <= 0);

        game.Wait(skill.cooldown - skill.effecttime + 1);
        Assert.True(signs.obj_ready_text.IsShown);
        game.Tap(card.btn_assigned_start);
        Assert.True(signs.obj_on_fire.IsShown);
    }

    [Fact]
    public void A_skill_and_a_cooldown_that_run_out_within_a_second_end_at_zero_and_leave_the_save_sound()
    {
        using var game = TestGame.AfterTutorial();
        var card = game.HouseManagerCard(E_ManagerEffectID.admission_extra_tuck_income);
        (game.Save.lobbyManagerSkillActiveTime[card], game.Save.lobbyManagerCoolDown[card]) = (0.5f, 0.5f);
        // The wait overshoots both timers of 0.5 by a full second. Plain subtraction would leave
        // -1, so the check for exactly 0 needs the countdown to stop at zero.
        game.Wait(1.5);
        Assert.Equal((0f, 0f), (game.Save.lobbyManagerSkillActiveTime[card], game.Save.lobbyManagerCoolDown[card]));
        Assert.Empty(SaveAmounts.Faults(game.Save));
    }

    [Fact]
    public void A_hired_house_manager_is_listed_when_the_chest_closes()
    {
        using var game = TestGame.AfterTutorial();
        game.Cash = DataManager.Instance.cinemaManagerGachaCosts[0].cost;
        game.Tap(game.GoToHouse(1).managerButton);
        var dialog = game.Find<HouseManagerDialog>();
        Assert.Empty(dialog.list_unassigned_man);
        game.TapWhenReady(dialog.hireButton);
        game.SkipChestOpening();
        // The dialog stays open from before the hire, when its list was empty. Indexing entry 0
        // here therefore fails unless closing the chest refills the list.
        game.TapWhenReady(dialog.list_unassigned_man[0].btn_unassigned_assign);

        Assert.True(game.House(1).managerSpine.IsShown);
    }

    [Fact]
    public void A_manager_stands_only_in_the_world_of_the_post()
    {
        using var game = TestGame.AfterTutorial();
        // The post is given through the Lobby without any dialog, so the two moves between worlds
        // alone decide whether the figure shows.
        game.Lobby.AssignManager(game.OwnCards(ManagerArea.BoxOfficeManager)[0], LobbyManagerType.BoxOffice, null);
        game.MoveToWorld(Worlds.SecondCity);
        Assert.False(game.Lobby.ui_view.mObj_box.IsShown);
        game.MoveToWorld(Worlds.FirstCity);
        Assert.True(game.Lobby.ui_view.mObj_box.IsShown);
    }

    /// <summary>
    /// The dialog is looked up once, at house 1, and read again at house 2, so the test relies on
    /// one dialog being filled anew for each house.
    /// </summary>
    [Fact]
    public void A_house_manager_is_missing_from_the_other_lists_and_only_a_paid_hire_counts()
    {
        using var game = TestGame.AfterTutorial();
        var cards = game.OwnCards(ManagerArea.CinemaManager);
        game.PutMovieOn(2);
        game.Tap(game.GoToHouse(1).managerButton);
        var dialog = game.Find<HouseManagerDialog>();
        game.TapWhenReady(dialog.list_unassigned_man[0].btn_unassigned_assign);
        Assert.Equal((cards[0], cards[0]), (game.House(1).currentHouseModel.managerId, dialog.assigned_man!.i_currentID));
        game.Tap(dialog.closeButton);

        game.Tap(game.GoToHouse(2).managerButton);
        Assert.True(dialog.noAssignedManagerBanner.IsShown);
        // Only shown cards are compared, since the list may hold hidden ones. With cards[0] posted
        // in house 1, house 2 must offer the rest in their owned order.
        Assert.Equal(cards[1..], dialog.list_unassigned_man.Where(card => card.IsShown).Select(card => card.i_currentID));

        // Relies on the cash after the tutorial being below the price: the refusal must raise the
        // toast and leave the hire counter at 0.
        game.TapWhenReady(dialog.hireButton);
        Assert.Equal((0, game.Text("Not_Enough_Popularities")), (game.Save.accumulatedBuyManagerTime, game.Toast));
        game.Cash = DataManager.Instance.cinemaManagerGachaCosts[0].cost;
        game.Tap(dialog.hireButton);
        game.SkipChestOpening();
        Assert.Equal(1, game.Save.accumulatedBuyManagerTime);
    }

    /// <summary>Who hears of a deed, in the order they hear of it.</summary>
    static List<string> Listening(ObjectiveName kind)
    {
        // The list is returned empty and filled later by the handlers, which keep hold of it. A
        // caller must read it after the deed, and its order is the order in which the two
        // controllers raised their events.
        var heard = new List<string>();
        ObjectiveController.Instance.Heard += name => Note(name, "objectives");
        CollaborationController.Instance.Heard += name => Note(name, "collaborations");
        return heard;

        void Note(ObjectiveName name, string listener)
        {
            if (name == kind)
                heard.Add(listener);
        }
    }

    /// <summary>An open objective and an open collaboration mission that count a deed.</summary>
    static (MissionModel Objective, MissionModel Mission) Counting(ObjectiveName kind)
    {
        // A target of 9 lies well above the single deed the test performs, so the count can be
        // read as 1 while the mission is still open.
        var objective = new ObjectiveModel { missionID = (int)kind, targetAmount = 9, state = MissionState.NotClear };
        var mission = new CollaborationModel { missionID = (int)kind, targetAmount = 9, state = MissionState.NotClear, missionType = MissionType.Collaboration };
        // The same objects that are returned go into the live lists, so the caller sees progress
        // directly on them.
        DataManager.Instance.AllWorldObjectives[Worlds.FirstCity][MissionEventName.New_Player_Mission].Add(objective);
        CollaborationController.Instance.Missions.Add(mission);
        return (objective, mission);
    }
}
