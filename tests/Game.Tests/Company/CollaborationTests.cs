/*
 * Plays collaborations from their missions through the talks with the partner to the claimed
 * script, and checks what follows a claim or a time-out. The first collaboration has no time
 * limit, while later ones run against a clock that also counts time spent closed. Later prepares a
 * game beyond the first one, and MeetAndClaim performs the two visits that a claim takes. Tests
 * that aren't about the missions finish them through TestGame, and some write the limit or state
 * directly to reach a case quickly.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Company;

public class CollaborationTests
{
    [Fact]
    public void The_first_collaboration_pays_a_classic_opens_two_rooms_and_brings_a_timed_one()
    {
        using var game = TestGame.AfterTutorial(cash: 1e9);
        // The reward's id is read now, before the claim, to be compared with the saved script
        // afterwards.
        var (dialog, reward) = (game.CollaborationDialog, game.Collaboration.Current.rewardScript);
        Assert.Equal((CollaborationController.IntroductoryID, CollaborationController.NoLimit), (game.Collaboration.Current.id, game.Collaboration.GetCollaborationLimitedTime()));
        // Level 29 is one short of the 30 that the first mission below asks for, so a single
        // training step completes it.
        var star = game.GivePopstar(PopstarController.StarterId, level: 29);
        // Swaps the missions for three known ones: a star's level, a film made and a film
        // released.
        game.Collaboration.Missions.Clear();
        game.Collaboration.Missions.AddRange(
            Mission(ObjectiveName.Specific_Celeb_Level_Reach, "0;0", 30), Mission(ObjectiveName.Accumulated_Movie_Made, "2;0", 1), Mission(ObjectiveName.Release_Movie, "0;0", 1));
        game.TapWhenReady(game.Hud.btnCollaboration);
        game.Wait(1);
        // With missions open the meeting is barred, and unmet counts are shown in red.
        Assert.False(game.CanTap(dialog.meetButton_short));
        Assert.True(game.Shows("<color=#FF1B01>(0/1)"));
        Assert.Equal("--:--:--", dialog.limitTimeText.Text);
        game.Tap(dialog.closeButton);

        var training = game.OpenHumanResources();
        game.TapWhenReady(training.fullObjList.First(row => row.mData == star).btn_levelup);
        game.Tap(training.btnClose);
        // One film, made and released, fulfils the two remaining missions together.
        FilmAndRelease(game, star);
        game.TapWhenReady(game.Hud.btnCollaboration);
        game.Wait(1);
        Assert.True(game.Shows("<color=#26B026>(30/30)") && game.Shows("<color=#26B026>(1/1)"));
        Assert.False(game.Shows("<color=#FF1B01>"));

        MeetAndClaim(game, dialog.meetButton_short);
        Assert.False(dialog.IsShown);
        Assert.Equal((1, 1), (game.Save.totalCollaborationCompleteTimes, game.Save.totalClassicScriptObtained));
        // The new script is the last in the saved list and is matched by name with the pool row
        // for the reward id.
        Assert.Equal(DataManager.Instance.ClassicScriptPool.First(row => row.scriptid == reward).scriptname, game.Save.currentSavedScript[^1].scriptName);
        Assert.True(CompanyManager.Instance.CheckIfCompanyUnlocked(CompanyName.Poster_Room));

        game.Relaunch();
        game.SkipToMainScene().TakeOfflineEarnings();
        // Fetched again because the relaunch has replaced the game that the earlier dialog
        // belonged to.
        dialog = game.CollaborationDialog;
        game.TapWhenReady(game.LookAt(CompanyName.Collaboration_Room).callUI);
        Assert.Equal($"ClassicScript_Desc_ID_{game.Collaboration.Current.rewardScript}", dialog.scriptInfoDesc.Key);
        var shown = dialog.limitTimeText.Text;
        game.Wait(2);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", shown);
        // Fixed-width hh:mm:ss sorts as text in the order of time, as "05:59:58" comes before
        // "06:00:00", so a smaller string means that the countdown is running.
        Assert.True(string.CompareOrdinal(dialog.limitTimeText.Text, shown) < 0);
        Assert.True(game.Shows(game.Text($"Collaboration_Company_ID_00{game.Collaboration.Current.companyId}")));
        game.Tap(dialog.closeButton);
        Assert.False(PopUpUIManager.Instance.GetPopUpIsShowing());
    }

    [Fact]
    public void A_later_collaboration_is_paid_once_and_the_next_comes_with_the_limit()
    {
        using var game = Later();
        game.FinishCollaborationMissions();
        MeetAndClaim(game, game.CollaborationDialog.meetButton_long);
        // Repeats the claim by calling the callback directly; the count of scripts must stay at 1.
        game.Collaboration.CompleteButtonCallBack();
        Assert.Equal(1, game.Save.totalClassicScriptObtained);
        Assert.True(game.CollaborationDialog.collaborationBoard_long.buttonBlock.IsShown);
        var point = game.LookAt(CompanyName.Collaboration_Room).tipPoint;
        game.Wait(1.5);
        Assert.False(point.Active);
        // Taking back the claimed flag alone must bring up the room's tip point, so the point
        // depends on an unclaimed reward. The 1.5 seconds give it time to update.
        game.Collaboration.Current.rewardIsGet = false;
        game.Wait(1.5);
        Assert.True(point.Active);
        // Put back so that the relaunch starts from a claimed collaboration, and the false flag
        // found afterwards belongs to its successor.
        game.Collaboration.Current.rewardIsGet = true;

        // Staying closed for the whole limit uses up whatever time was left.
        game.Relaunch(secondsClosed: game.Collaboration.Current.limitTime);
        game.SkipToMainScene().Wait(1);
        Assert.Equal((CollaborationState.Open, false), (game.Collaboration.Current.state, game.Collaboration.Current.rewardIsGet));
    }

    [Fact]
    public void A_collaboration_that_runs_out_while_the_game_is_closed_is_followed_by_one_of_the_players_level()
    {
        using var game = Later();
        var levels = ScriptDevelopController.instance.scriptDevelopLevelDic!;
        // Copies the keys first, so the loop doesn't walk the collection that it is writing to.
        foreach (var genre in levels.Keys.ToList())
            levels[genre] = 3;
        var stars = new List<int>();
        // The draw may still give a one-star collaboration at this level, so three time-outs are
        // tried and one higher star is enough.
        for (var launch = 0; launch < 3; launch++)
        {
            game.Relaunch(secondsClosed: game.Collaboration.Current.limitTime + 10);
            game.SkipToMainScene().Wait(1);
            stars.Add(DataManager.Instance.CollaborationSetupDataList.First(row => row.id == game.Collaboration.Current.id).star);
        }
        Assert.Contains(stars, star => star > 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_time_out_during_the_talk_or_the_meeting_does_not_complete_the_new_collaboration(bool duringMeeting)
    {
        using var game = Later();
        var dialog = game.CollaborationDialog;
        game.FinishCollaborationMissions();
        game.TapWhenReady(dialog.meetButton_long);
        // Hearing the partner once moves from the talk to the meeting, so the two cases differ in
        // what is under way when the time runs out.
        if (duringMeeting)
            game.HearPartner();
        // With no limit left, the next second's tick ends the collaboration and brings another.
        game.Collaboration.Current.limitTime = 0;
        game.Wait(1.1);
        // Lets the old conversation finish and waits on, so that a late completion would have time
        // to land on the new collaboration.
        game.HearPartner();
        game.Wait(4);

        Assert.Equal(CollaborationState.Open, game.Collaboration.Current.state);
        Assert.False(game.CanTap(dialog.meetButton_long));
        Assert.Equal($"ClassicScript_Desc_ID_{game.Collaboration.Current.rewardScript}", dialog.scriptInfoDesc.Key);
    }

    [Fact]
    public void The_worlds_keep_apart_and_a_first_claim_abroad_does_not_strand_the_first_world()
    {
        using var game = TestGame.AfterTutorial();
        game.TravelTo(Worlds.SecondCity);
        // Abroad the very first collaboration already has a running limit, unlike the introductory
        // one at home.
        Assert.InRange(game.Collaboration.GetCollaborationLimitedTime(), 1, game.Collaboration.Current.limitTime);
        game.FinishCollaborationMissions();
        game.TapWhenReady(game.Hud.btnCollaboration);
        MeetAndClaim(game, game.CollaborationDialog.meetButton_long);

        WorldManager.Instance.ChangeWorld(1);
        game.Wait(2);
        // The claim abroad has left the first world's own collaboration open.
        Assert.Equal((1, CollaborationState.Open), (game.Collaboration.Current.id, game.Collaboration.Current.state));
        // Skips the missions by setting the state. The claim must then bring an open, timed
        // successor, although the player's first completion happened in the other world.
        game.Collaboration.Current.state = CollaborationState.Complete;
        game.Collaboration.CompleteButtonCallBack();
        Assert.Equal(CollaborationState.Open, game.Collaboration.Current.state);
        Assert.True(game.Collaboration.GetCollaborationLimitedTime() > 0);
    }

    [Fact]
    public void The_highest_genre_level_widens_the_draw()
    {
        using var game = Later();
        var setups = DataManager.Instance.CollaborationSetupDataList;
        setups.Clear();
        // Four known rows: three in world 1 with 1, 3 and 4 stars, and one in world 2.
        setups.AddRange([new() { world = 1, star = 1, id = 2 }, new() { world = 1, star = 3, id = 3 }, new() { world = 1, star = 4, id = 4 }, new() { world = 2, star = 1, id = 5 }]);
        Assert.Equal([2], Drawn());
        // A single genre at level 3 is enough to admit the three-star row. The four-star row and
        // the one of the other world stay out.
        ScriptDevelopController.instance.scriptDevelopLevelDic![MovieType.Comedy] = 3;
        Assert.Equal([2, 3], Drawn());

        // Draws afresh on each call. Fifty picks make it very unlikely that one of two candidates
        // is missed.
        IEnumerable<int> Drawn() => Enumerable.Range(0, 50).Select(_ => game.Collaboration.RandomPickCollaborationID(Worlds.None)).Distinct().Order();
    }

    /// <summary>
    /// Borrows the id and script of the first data row, so the made-up mission differs from it only
    /// in kind, parameters and amount.
    /// </summary>
    static CollaborationModel Mission(ObjectiveName kind, string parameters, int amount)
    {
        var first = DataManager.Instance.CollaborationsDataList[0];
        return new(new() { id = first.id, classicscript = first.classicscript, missonid = (int)kind, mission_param = parameters, amount = amount });
    }

    static void FilmAndRelease(TestGame game, MiniPopstarData star)
    {
        // Shortens the shoot so that the report comes within the wait of the following taps.
        game.StockStudio(1, script => script.baseFilmingTime = 2);
        game.StartFilming(1, star);
        game.TapWhenReady(game.Progress.btn_OK);
        game.TapWhenReady(game.FilmReport.okButton);
        game.CloseRewardPopups();
        // The newest finished film is at the end of the list.
        game.PickMovie(game.GoToHouse(1), game.Save.finishFilmingMovieList[^1]);
        game.Wait(2);
        game.ShowStudio();
    }

    static TestGame Later()
    {
        // One completion on record puts the player beyond the introductory collaboration. The
        // time-out then replaces the one loaded at the start, and OnShow makes the dialog display
        // its successor.
        var game = TestGame.AfterTutorial(arrange: save => save.totalCollaborationCompleteTimes = 1);
        game.Collaboration.OnCollaborationTimeOut();
        game.CollaborationDialog.OnShow();
        return game;
    }

    static void MeetAndClaim(TestGame game, Button meetButton)
    {
        game.TapWhenReady(meetButton);
        game.HearPartner();
        // After the first visit nothing is complete yet. Only the second tap starts the closing
        // talk, and hearing it out makes the claim.
        Assert.Equal(CollaborationState.Open, game.Collaboration.Current.state);
        game.TapWhenReady(meetButton);
        Assert.Equal(game.Text("Collaboration_FirstTime_003"), game.CollaborationDialog.talkingText.Text);
        game.HearPartner();
    }
}
