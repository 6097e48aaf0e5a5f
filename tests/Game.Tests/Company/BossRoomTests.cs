/*
 * Covers the boss's room: papers that are played, rewarded and taken off the desk, the timed
 * supply of new ones for each world, and the questions that wait beside them. A visit goes in a
 * fixed order: the secretary greets, a first press opens a paper, a second ends it, she responds,
 * and the reward pops up. The tests press too early, twice or after closing to show that a paper
 * leaves the desk only through that order.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Company;

public class BossRoomTests
{
    static BossRoomController Boss => BossRoomController.Instance;

    /// <summary>
    /// Looked up on each use, so after a relaunch or a journey it gives the desk of the current
    /// world.
    /// </summary>
    static List<CEO_EventsData> Desk => Boss.list_ceo_event_save;

    [Fact]
    public void A_visit_plays_and_pays_every_kind_of_paper_then_closes_and_the_empty_room_only_toasts()
    {
        using var game = TestGame.AfterTutorial();
        game.GiveRooms(CompanyName.Boss_Room);
        Assert.All(game.Save.savedCEOEvents.Values, desk => Assert.Equal(4, desk.Count));
        // One paper of each type makes a full desk of four. The desk receives its own list, so the
        // loop is not disturbed as papers leave it.
        var papers = DataManager.Instance.ceoDatas.dataList.DistinctBy(row => row.type).ToList();
        game.Save.savedCEOEvents[1] = [.. papers];

        var room = game.EnterBossRoom();
        Assert.Equal([game.Text("CEO-Sect-Greet-000"), game.Text("CEO-Sect-Greet-001")], game.HearSecretary());
        foreach (var (done, paper) in papers.Index())
        {
            game.TapWhenReady(room.btn_next_step);
            game.Wait(1);
            Assert.Equal($"<color=green>{4 - done}</color>/4", room.txt_to_do_num.Text);
            Assert.All(paper.content.Split(';'), key => Assert.True(game.Shows(game.Text(key)), key));

            // The second press lands while the paper is leaving.
            game.Tap(room.btn_next_step);
            game.Tap(room.btn_next_step);
            Assert.Equal([game.Text(paper.secretaryrespond)], game.HearSecretary());
            game.Wait(2);
            Assert.Equal(paper.reward, game.RewardPopup.currentItem?.ItemID);
            Assert.False(room.IsScenePlaying);
            game.DismissReward();
        }

        Assert.Equal([game.Text("CEO-Sect-End-000")], game.HearSecretary());
        Assert.False(room.IsShown);
        // With the desk empty, entering again must open neither the room nor a popup.
        Assert.False(game.EnterBossRoom().IsShown || PopUpUIManager.Instance.GetPopUpIsShowing());
        Assert.Equal(game.Text("Warning_015"), game.Toast);
    }

    [Fact]
    public void The_save_that_a_paper_s_reward_writes_at_once_has_it_off_the_desk()
    {
        using var game = TestGame.AfterTutorial();
        game.GiveRooms(CompanyName.Boss_Room);
        var room = game.EnterBossRoom();
        game.HearSecretary();
        game.TapWhenReady(room.btn_next_step);
        game.Wait(1);
        game.Tap(room.btn_next_step);
        game.Tap(room.btn_next_step);
        game.HearSecretary();
        game.WaitUntil(() => game.RewardPopup.isOpen, seconds: 5);

        // A save with the paper still on the desk would pay its reward again after a crash.
        var stored = SaveReader.ReadWhole(Prefs.GetString(PLAYER_PEF.SAVE_GAME_DATA))!;
        // Read from the stored text rather than the running game, this is what a crash at the
        // moment of the reward would leave.
        Assert.Equal(3, stored.savedCEOEvents[1].Count);
    }

    [Fact]
    public void An_event_is_not_ended_before_its_scene_nor_after_the_room_is_closed()
    {
        using var game = TestGame.AfterTutorial();
        var room = game.EnterBossRoom();
        // Invoked directly, because the press has to land during the greeting, before the button
        // is ready for a tap.
        room.btn_next_step.Clicked.Invoke();
        game.Wait(1);
        Assert.Equal(game.Text("CEO-Sect-Greet-000"), game.HearSecretary()[0]);

        game.TapWhenReady(room.btn_next_step);
        game.Tap(room.closeButton[0]);
        game.Wait(2);
        Assert.False(game.Secretary.obj_content.Active);

        game.EnterBossRoom();
        game.TapWhenReady(room.btn_next_step);
        game.TapWhenReady(room.btn_next_step);
        game.WaitUntil(() => game.Secretary.obj_content.Active);
        game.Back();
        Assert.False(room.IsShown || game.Secretary.obj_content.Active || game.RewardPopup.isOpen);
        // Both visits were broken off, the second after the paper had been ended but before its
        // reward, so all four papers must remain.
        Assert.Equal(4, Desk.Count);
    }

    [Fact]
    public void Each_world_gets_one_of_its_own_events_every_601_seconds_once_the_room_is_open()
    {
        using var game = TestGame.AfterTutorial();
        Boss.GenerateNewCEOEvent();
        Assert.Empty(Desk);

        game.GiveRooms(CompanyName.Boss_Room);
        game.Save.savedCEOEvents[2].Clear();
        game.Wait(595);
        Assert.Empty(game.Save.savedCEOEvents[2]);
        // This completes 601 seconds. The cleared second world gets one event, while the first
        // world's full desk stays at four.
        game.Wait(6);
        Assert.Equal(4, Desk.Count);

        game.Relaunch();
        game.SkipToMainScene().TakeOfflineEarnings();
        game.TravelTo(Worlds.SecondCity);
        Assert.Equal(2, Assert.Single(Desk).world);
        Assert.Equal("<color=green>1</color>/4", game.EnterBossRoom().txt_to_do_num.Text);
    }

    [Fact]
    public void Questions_fit_their_month_fill_four_places_expire_and_pay_when_answered()
    {
        using var game = TestGame.AfterTutorial();
        var waiting = game.Save.qAList;
        waiting.Clear();
        // A question with one unit of life left takes the first place, so five attempts can add
        // only three more.
        waiting.Add(new(-1, 1));
        for (var i = 0; i < 5; i++)
            Boss.AddRandomQAEvent(1);
        Assert.Equal(4, waiting.Count);
        Assert.All(waiting.Skip(1), question => Assert.Contains("1", Boss.QAModels.Single(model => model.ID == question.Key).ActiveSeason.Split(';')));

        waiting[1] = new(7, 2);
        Boss.UpdateQAListLifeTime();
        // One update lowers each lifetime by one: the first question reaches zero and drops out,
        // and the one with 2 moves up to its place with 1.
        Assert.Equal(new(7, 1), waiting[0]);

        var (room, gems) = (game.EnterBossRoom(), game.ItemOf(ItemCode.Gems));
        room.results.Add("Done");
        room.rewards.Add($"{gems.ItemID}");
        room.resultTypeList.Add("3");
        // The three lists are read by the same index, so each needs its entry before this call.
        // The reward goes straight to the gems without a popup, and the answered question leaves
        // the list.
        room.ShowResult(0);
        game.Step(2);
        Assert.Equal((gems.SuperCashAmount, false), (game.Gems, game.RewardPopup.isOpen));
        Assert.Contains(DATA_RESOURCES.AUDIO.QA_Bad, game.Speakers.Audible);
        Assert.DoesNotContain(new(7, 1), waiting);
    }
}
