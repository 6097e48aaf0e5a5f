/*
 * Follows the tutorial lines in a running game by tapping what the prompt points at, and checks
 * what they leave in the save. EnterLesson brings a game to the start of a line, FollowLesson goes
 * on to a given step or to the line's end, and FollowTutorial follows whatever is due. Other tests
 * get in the way on purpose, with open windows, reward popups, early taps, changes of scene or a
 * second line, to see a line wait and then go on. A line can be due, with b_tutor_is_on set, while
 * isDoingTutor is still false because its step has to wait.
 */
using static ReruLumora.Game.Progression.Tutorials.TutorialSystem;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Progression;

public sealed class TutorialTests
{
    [Fact]
    public void A_new_player_who_taps_only_where_shown_opens_the_cinema_and_claims_the_first_objective()
    {
        using var game = TestGame.Launch();
        game.PlayThroughStart();
        game.FollowLesson(TutorialName.Newbie, untilStep: 4);
        Assert.Equal(1000, game.Cash);

        game.AwaitTutorialPrompt();
        // The prompt must be the one control that answers, or a new player could tap away from the
        // lesson.
        Assert.Equal([game.TutorialPrompt!.Node], game.Controls().Select(control => control.Node));
        // The back key must not close the dialog that the next step needs.
        game.Back();
        Assert.True(game.Controller.DialogController.MovieCategoryDialog.isOpen);

        game.FollowLesson(TutorialName.Cinema, untilStep: 6);
        Assert.False(game.House(1).Movie.IsEmpty);
        // These are the steps at which the player spends money; a lower cash after the tap proves
        // that the purchase went through.
        foreach (var purchase in (int[])[7, 10, 13])
        {
            game.FollowLesson(TutorialName.Cinema, untilStep: purchase);
            game.AwaitTutorialPrompt();
            // Taken once the prompt is up, right before the tap, so that earlier changes to the
            // cash do not count.
            var cash = game.Cash;
            game.FollowTutorialOnce();
            Assert.True(game.Cash < cash, $"Step {purchase} bought nothing");
        }

        game.FollowTutorial();
        Assert.Equal(MissionState.RewardIsGet, game.Save.allWorldObjectives[Worlds.FirstCity][MissionEventName.New_Player_Mission].Single(objective => objective.sequence == 1).state);
        Assert.False(game.Tutorial.b_tutor_is_on);
    }

    [Fact]
    public void A_tap_that_lands_as_the_welcome_appears_leaves_it_to_be_read()
    {
        using var game = TestGame.Launch();
        game.PlayThroughStart();
        game.WaitUntil(() => game.Tutorial.TutorialAvatarHolder.Active);
        var welcome = game.Tutorial.TutorialText.Text;

        // A tap in the frame in which the text appears was meant for what was there before. This
        // one and the next, at half the reading pause, must both be ignored.
        game.Tap(game.Tutorial.NextMessageButton!);
        game.Wait(ReadingPauseSeconds / 2);
        game.Tap(game.Tutorial.NextMessageButton!);
        Assert.Equal((true, welcome), (game.Tutorial.TutorialAvatarHolder.Active, game.Tutorial.TutorialText.Text));

        // One and a half pauses have now gone by since the welcome appeared, so the same tap has
        // to move the text on.
        game.Wait(ReadingPauseSeconds);
        game.Tap(game.Tutorial.NextMessageButton!);
        game.Wait(0.1);
        Assert.NotEqual(welcome, game.Tutorial.TutorialText.Text);
    }

    [Fact]
    public void The_upgrade_lessons_wait_for_a_window_opened_while_the_first_house_fills()
    {
        using var game = TestGame.Launch();
        game.PlayThroughStart();
        game.FollowLesson(TutorialName.Newbie);
        // Opened while the house is still filling, so the settings window is in the way when the
        // next line falls due.
        game.Tap(game.Hud.btnSetting);
        game.WaitUntil(() => game.House(1).State == HouseState.PlayingMovie);
        game.Wait(2);
        // The line is still at its first step and not running, although the movie has been playing
        // for two seconds.
        Assert.Equal((false, 1), (game.Tutorial.b_tutor_is_on, game.Tutorial.Line(TutorialName.Cinema).Step));

        // Following fails wherever the arrow points at something covered.
        game.Back();
        game.FollowLesson(TutorialName.Cinema);
    }

    /// <summary>A reward popup is no dialog, yet it covers the house that the line spotlights.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gift_movie_waits_for_a_quiet_screen_and_replaces_the_worn_one(bool reward)
    {
        // Unsets the finished flag in a save that is past the tutorial, so that this one line can
        // fall due again.
        using var game = TestGame.AfterTutorial(arrange: save => save.isFinishedLowPopularityTutor = false);
        // The object is kept so that the last check can tell a replacement from the same movie
        // improved.
        var worn = game.PutMovieOn(1, grade: MovieRate.E).Movie;
        // The two covers are of different kinds: a reward popup, and a dialog that the back key
        // closes.
        if (reward)
            game.Controller.AddItem(game.ItemOf(ItemCode.Cash).ItemID);
        else
            game.Tap(game.Hud.btnGacha);
        // Reaching this objective is what makes the line due, and it does so while the screen is
        // covered.
        game.SkipToObjective(CONST.TUTOR_LOWPOPULARITY_CONST);
        game.Wait(2);
        Assert.False(game.Tutorial.b_tutor_is_on);

        if (reward)
            game.Tap(ReceiveItemController.Instance.okBtn_miscell);
        else
            game.Back();
        game.FollowTutorial();

        Assert.True(game.Save.isFinishedLowPopularityTutor);
        Assert.NotSame(worn, game.House(1).Movie);
    }

    [Fact]
    public void A_penniless_player_films_a_movie_and_opens_it_in_the_second_house()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.SecondMovie);
        game.FollowTutorial();

        // Single also checks that exactly one movie is on offer, the one that was just filmed.
        game.TapWhenReady(game.Find<MovieCategoryDialog>().movieObjectList.Single().button);

        Assert.False(game.House(2).Movie.IsEmpty);
    }

    [Fact]
    public void The_second_script_brings_ten_free_levels_and_starts_filming()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.UpgradeCeleb);
        game.FollowLesson(TutorialName.UpgradeCeleb, untilStep: 9);
        game.AwaitTutorialPrompt();
        // The restart comes in the middle of the free levels, where they could be lost or given
        // again.
        game.Relaunch();
        game.SkipToMainScene().FollowLesson(TutorialName.UpgradeCeleb);
        game.WaitUntil(() => game.Slot().scriptModel.state == ScriptState.Filming, seconds: 5);

        // Level 1 and ten free levels make 11; a level repeated after the restart would give more.
        Assert.Equal(11, game.Save.ownedPopstars[Worlds.FirstCity].Single().popstarLv);
    }

    [Fact]
    public void The_lessons_that_the_secretary_pays_for_say_free_and_take_nothing()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.UpgradeCeleb);
        game.FollowLesson(TutorialName.UpgradeCeleb, untilStep: 5);
        game.AwaitTutorialPrompt();
        var lesson = game.Find<HumanResourceRoomView>().fullObjList[0];
        var popstar = game.Save.ownedPopstars[Worlds.FirstCity].Single();
        // Three times the price is enough to pay with, so an unchanged cash shows that nothing was
        // charged and not that the player could not afford it.
        var (cash, level) = (game.Cash = 3 * lesson.SimUpgradeCost, popstar.popstarLv);

        Assert.Equal(game.Text("Company_Free"), lesson.tmp_lvlupPrice.Text);
        game.FollowLesson(TutorialName.UpgradeCeleb, untilStep: 6);
        // The popstar is looked up in the save again, and one lesson must have raised it by
        // exactly one level.
        Assert.Equal((cash, level + 1), (game.Cash, game.Save.ownedPopstars[Worlds.FirstCity].Single().popstarLv));

        // Once the line is finished, the same row has to show its real price; the row is refreshed
        // so that it reads the flag again.
        game.Save.isFinishedUpgradeCelebTutor = true;
        lesson.RefreshCellView();
        Assert.Equal(NumberFormatter.MinifyFormat(lesson.SimUpgradeCost), lesson.tmp_lvlupPrice.Text);
    }

    [Fact]
    public void The_third_script_brings_a_second_popstar_on_a_gift_ticket()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.Gacha);
        game.FollowLesson(TutorialName.Gacha);

        // The second popstar has arrived and the gift ticket is used up, so none is left over to
        // spend.
        Assert.Equal((2, 0), (game.Save.ownedPopstars[Worlds.FirstCity].Count, game.Save.GachaTicket));
        Assert.True(game.Casting.isOpen);
    }

    [Fact]
    public void Lines_that_fall_due_together_run_one_after_the_other()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.LowPopularity);
        // The second movie line plays in house 2, so the house is unlocked before that line is
        // triggered.
        game.UnlockHouse(2);
        // Triggered while the first line is still due, so the two compete for the screen.
        game.Tutorial.SetTutorialTrigger(TutorialTriggerType.Objective, CONST.TUTOR_SECOND_MOVIE_CONST);

        game.FollowLesson(TutorialName.LowPopularity);
        // The second line may just have begun when the first one ends; a higher step would mean
        // that they ran side by side.
        Assert.InRange(game.Tutorial.Line(TutorialName.SecondMovie).Step, 1, 2);
        game.FollowTutorial();

        Assert.True(game.Save.isFinishedSecondMovieTutor);
    }

    [Fact]
    public void Between_two_steps_the_line_first_in_order_goes_first_whichever_moved_last()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.UpgradeCeleb);
        game.FollowLesson(TutorialName.UpgradeCeleb, untilStep: 2);
        var prompt = game.AwaitTutorialPrompt()!;
        // Makes the second movie line due by hand while the other line waits for a tap.
        game.Save.isFinishedSecondMovieTutor = false;
        game.Save.tutor_flag_second_movie = true;
        // Step 4 puts the line in the middle of its course, so it is resumed and not started.
        game.Tutorial.Line(TutorialName.SecondMovie).Step = 4;

        // The tap takes the current line from step 2 to 3. In the gap between the two steps the
        // second movie line has to take over.
        game.Tap(prompt);
        game.Step();

        Assert.Equal(TutorialName.SecondMovie, game.Tutorial.currentTutorName);
        Assert.True(game.Tutorial.isDoingTutor);
        // The line that gave way has kept the progress of its last tap and waits at step 3.
        Assert.Equal(3, game.Tutorial.Line(TutorialName.UpgradeCeleb).Step);
    }

    [Fact]
    public void A_checkpoint_in_one_line_does_not_send_another_back_to_its_own()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.UpgradeCeleb);
        game.FollowLesson(TutorialName.UpgradeCeleb, untilStep: 2);
        var prompt = game.AwaitTutorialPrompt()!;
        game.Save.isFinishedSecondMovieTutor = false;
        game.Save.tutor_flag_second_movie = true;
        // The line stands at step 4 with its checkpoint at 1. Sent back by the other line's
        // checkpoint, it would not show the text expected below.
        var secondMovie = game.Tutorial.Line(TutorialName.SecondMovie);
        (secondMovie.RealStep, secondMovie.Step) = (1, 4);

        game.Tap(prompt);
        game.Step();

        Assert.True(game.Tutorial.isDoReal);
        Assert.Equal(Davinci.I2Speaker("Tutorial_SecondMovie_002"), game.Tutorial.TutorialText.Text);
    }

    [Theory]
    [InlineData(TutorialName.SecondMovie)]
    [InlineData(TutorialName.UpgradeCeleb)]
    [InlineData(TutorialName.Gacha)]
    public void A_player_who_taps_every_prompt_in_its_first_frame_still_gets_through(TutorialName name)
    {
        using var game = TestGame.Launch().EnterLesson(name);
        game.FollowLesson(name, untilStep: 2);

        // The condition acts as well as asks: at each check it taps the prompt if it can be
        // tapped, leaving the game no time to settle between steps.
        game.WaitUntil(() =>
        {
            if (game.TutorialPrompt is { } prompt && game.CanTap(prompt))
                game.Tap(prompt);
            return game.Tutorial.Line(name).IsFinished;
        });

        Assert.Empty(game.Save.currentSavedScript);
        // Of the three lines, the one for upgrading is the one that ends with the slot filming;
        // the other two must leave it otherwise.
        Assert.Equal(name == TutorialName.UpgradeCeleb, game.Slot().scriptModel.state == ScriptState.Filming);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1e9)]
    public void The_genre_lesson_ends_whether_or_not_the_player_can_pay(double cash)
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.Script);
        game.Cash = cash;
        game.FollowLesson(TutorialName.Script);

        // Besides the line being off, no pointing finger may stay behind on the screen.
        Assert.False(game.Tutorial.b_tutor_is_on || game.Shows<FreedomFingerObject>());
        // With 1e9 something must have been bought; with 0 the line has to end without a purchase
        // and without going below zero.
        Assert.Equal(cash > 0, game.Cash < cash);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_genre_lesson_waits_while_drafts_or_a_reward_cover_the_tiles(bool reward)
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.Script);
        ScriptCategoryRoomView room;
        if (reward)
        {
            // The popup comes up in the frame that the room opens.
            game.Controller.AddItem(game.ItemOf(ItemCode.Cash).ItemID);
            // The click is raised directly after the reward is given, with no wait in between, so
            // that both come up together.
            game.LookAt(CompanyName.Script_Category_Room).callUI.Clicked.Invoke();
            room = game.Find<ScriptCategoryRoomView>();
        }
        else
        {
            // The draft is put in the save before the room opens, so that the room comes up with
            // candidates lying over the tiles.
            game.Save.pendingScript = game.Writing.DrawCandidates(1);
            room = game.OpenWritingRoom();
            game.WaitForCandidates();
        }

        game.Wait(1);
        // The line is due but must not start its step while the prompt would point at something
        // covered.
        Assert.False(game.Tutorial.isDoingTutor);

        // Each cover goes away by its own button, after which the line has to start without being
        // triggered again.
        game.TapWhenReady(reward ? ReceiveItemController.Instance.okBtn_miscell : room.btn_confirm);
        game.FollowTutorial();

        Assert.True(game.Save.isFinishedUpgradeScriptTutor);
    }

    [Fact]
    public void The_collaboration_button_keeps_its_finger_through_a_visit_to_the_cinema()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.Collab);
        // The finger already points at the button, and leaving the studio and coming back must not
        // lose it.
        game.ShowCinema();
        game.ShowStudio();

        // The finger hangs under the button it points at, so tapping its parent shows that it
        // still sits in the right place.
        game.Tap(game.Find<FreedomFingerObject>().Node.Parent!);

        Assert.Equal(2, game.FollowTutorial());
        Assert.True(game.Save.isFinishedCollabTutor);
    }

    [Fact]
    public void The_objective_line_leads_from_the_board_to_a_cast()
    {
        using var game = TestGame.AfterTutorial(arrange: save => save.isFinishedObjectiveTutor = false);
        // The line ends with a casting, which needs a popstar and a script to be there.
        game.GivePopstar(999);
        game.GiveScript(MovieType.Romance);
        game.ShowCinema();
        game.CompleteCurrentObjective();
        game.Tutorial.Offer(TutorialName.Objective);
        game.FollowTutorial();
        // The line stops between the board and the casting; the rewards and the open window have
        // to be out of the way before the rest can be followed.
        game.CloseRewardPopups();
        game.Back();

        game.FollowTutorial();

        Assert.True(game.Save.isFinishedObjectiveTutor);
        Assert.Single(game.Slot().popstarList);
    }

    [Fact]
    public void The_partner_line_waits_for_a_worn_movie_and_leads_to_a_new_one()
    {
        using var game = TestGame.AfterTutorial(arrange: save => save.isFinishedMinUpsurgeTutor = false);
        game.ShowCinema();
        game.Tap(game.Hud.btnSimpleCinema);
        var partner = game.PartnerHouse(1);
        // A newly finished movie is not worn, so the first offer of the line must come to nothing.
        game.PickMovie(partner, game.FinishedMovie());
        game.Tutorial.Offer(TutorialName.MinUpsurge);
        Assert.False(game.Tutorial.isDoingTutor);

        // Zero wears the movie out, and the same offer is then taken up.
        partner.upsurgeCoefficient = 0;
        game.Tutorial.Offer(TutorialName.MinUpsurge);

        Assert.Equal(4, game.FollowTutorial());
        Assert.True(game.Save.isFinishedMinUpsurgeTutor && game.Shows<MovieCategoryDialog>());
    }

    [Fact]
    public void A_free_chest_and_the_writing_room_give_the_player_a_script_of_their_own()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.ScriptWriting);
        game.FollowLesson(TutorialName.ScriptWriting);

        // The chest of this line opens the workshop, and the writing that follows leaves one
        // script in the save.
        Assert.True(UnlockStuffsController.Instance.CheckUnlocked(UnlockableElements.Company_WorkShop));
        Assert.Single(game.Save.currentSavedScript);
    }

    [Fact]
    public void A_line_that_falls_due_while_the_view_crosses_to_the_cinema_brings_the_player_back_to_the_studio()
    {
        // The callback sets off for the cinema as the line falls due, so the line begins while the
        // view is still moving.
        using var game = TestGame.Launch().EnterLesson(TutorialName.ScriptWriting, meanwhile: game =>
        {
            game.ShowStudio();
            ChangeSceneHandler.Instance.ChangeScene(CustomScene.Cinema);
        });
        game.FollowLesson(TutorialName.ScriptWriting);

        Assert.Single(game.Save.currentSavedScript);
    }

    [Fact]
    public void Chests_have_their_price_again_while_the_first_script_is_being_written()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.ScriptWriting);
        game.FollowLesson(TutorialName.ScriptWriting, untilStep: 14);
        // Closes the windows of the lesson but leaves the line unfinished, which the last check
        // confirms.
        game.Tutorial.ShutAllUIs();
        game.OpenShop();
        game.TapEntry(game.ShopRow(row => row.IsCheapestChest));
        // Without cash a chest can be had only if it is still free. The count must stay at 1, the
        // free chest of the lesson.
        game.Cash = 0;
        game.TapWhenReady(game.Find<DialogItemConfirmPurchaseView>().btnConfirm);

        Assert.Equal((1, false), (game.Save.CheapestChestBuyCount, game.Save.isFinishedScriptWritingTutor));
    }

    [Fact]
    public void Claiming_the_objectives_in_order_leads_through_every_line()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialName.Cinema);
        game.FollowLesson(TutorialName.Cinema);
        while (!game.Save.isFinishedCompanySkillTutor)
        {
            // Popups and windows left from the round before would cover what this round has to
            // tap.
            TidyUp();
            var objective = game.Objectives.CurrentObjectiveModel;
            // This objective is met by really unlocking house 2, since the second movie line needs
            // the house and not just a completed goal.
            if (objective is { missionID: (int)ObjectiveName.Unlock_Cinema, sequence: < CONST.TUTOR_SECOND_MOVIE_CONST })
                game.UnlockHouse(2);
            else
                game.CompleteCurrentObjective();
            // Gives a line that has become due one update to start before it is looked for.
            game.Step();
            FollowWhatIsDue();
            TidyUp();
            game.TapWhenReady(game.Objectives.simNotiObject.missionDialogButton);
            game.Step(2);
            game.TapWhenReady(game.ObjectiveBoard.missionObjectList[0].getRewardButton);
            TidyUp();
            // The objective was read before the claim, because the current one is already the next
            // by now.
            if (objective?.missionID == (int)ObjectiveName.Gacha)
                LookAtTheScouting();
            // The gift scripts are known by their ids. Filming them is what leads into the upgrade
            // and casting lines.
            if (game.Save.currentSavedScript.Find(script => script.scriptId is CONST.TUTOR_LEVELCELEB_CONST or CONST.TUTOR_GACHA_CONST) is { } gift)
                Film(gift);
        }

        Assert.True(game.Save is { isFinishedLowPopularityTutor: true, isFinishedSecondMovieTutor: true, isFinishedScriptWritingTutor: true });
        Assert.True(game.Save is { isFinishedCollabTutor: true, isFinishedUpgradeScriptTutor: true });

        void FollowWhatIsDue()
        {
            if (!game.Tutorial.b_tutor_is_on)
                return;
            // A line that is due but not running may be waiting for the studio side, so the view
            // is moved there first.
            if (!game.Tutorial.isDoingTutor)
                game.ShowStudio();
            game.FollowLesson(game.Tutorial.currentTutorName);
        }

        // A scouting objective points at the button, and the finger goes once the player looks.
        void LookAtTheScouting()
        {
            game.ShowStudio();
            Assert.True(game.Hud.btnGacha.Node.Find<FreedomFingerObject>()!.Node.Active);
            game.TapWhenReady(game.Hud.btnGacha);
            game.TapWhenReady(game.Find<DialogGacha>().CloseButton);
            Assert.False(game.Hud.btnGacha.Node.Find<FreedomFingerObject>() is { Node.Active: true });
        }

        void Film(ScriptModel script)
        {
            game.ShowStudio();
            // The slot has to be empty before a tap on it offers the saved scripts.
            game.Slot().DelCurrScript();
            game.TapSlot();
            // The buttons stand in the order of the saved scripts, so the script's index finds its
            // own button.
            game.TapWhenReady(game.Writing.normalScriptObjList[game.Save.currentSavedScript.IndexOf(script)].btn_react);
            game.FollowLesson(script.scriptId == CONST.TUTOR_GACHA_CONST ? TutorialName.Gacha : TutorialName.UpgradeCeleb);
        }

        void TidyUp()
        {
            game.CloseRewardPopups();
            // Opening a chest can bring up new rewards, so the two are cleared in turn until no
            // chest is left.
            while (game.ChestOpening.isOpen)
            {
                game.SkipChestOpening();
                game.CloseRewardPopups();
            }

            // Closing the board may bring up the rating dialog.
            game.Tutorial.ShutAllUIs();
            game.Tutorial.ShutAllUIs();
        }
    }

    [Fact]
    public void The_typewriter_finishes_a_text_at_a_tap_and_moves_on_by_itself()
    {
        using var game = TestGame.AfterTutorial();
        var dialog = Templates.Instantiate<TutorialDialogController>(game.Controller.DialogController.tutorCanvas);
        // The first text is long enough to be caught half written, and the dialog hides itself
        // once the last text is done.
        dialog.Show([new string('a', 100), "b"], dialog.Hide);
        game.Wait(0.5);
        Assert.InRange(dialog.DialogContent.VisibleCharacters, 1, 99);

        // The first tap completes the text that is being written, and the second moves on to "b".
        game.Tap(dialog.Background);
        Assert.False(dialog.inAnimation);
        game.Tap(dialog.Background);
        // Nobody taps from here on: the dialog is still there after 6.5 seconds and gone after
        // 7.5, so it moves on by itself in between.
        game.Wait(6.5);
        Assert.True(dialog.IsShow);
        game.Wait(1);
        Assert.False(dialog.Active);
    }

    [Fact]
    public void A_step_pays_the_offline_earnings_that_it_covers()
    {
        using var game = TestGame.AfterTutorial(arrange: save => save.isFinishedUpgradeScriptTutor = false);
        var dialog = game.ReturnAfter(3600);
        // Worked out before the line starts, because the dialog is closed by the step and not by
        // the player.
        var owed = game.Cash + dialog.currentCash;

        game.Tutorial.SetTutorialTrigger(TutorialTriggerType.Objective, CONST.TUTOR_UPGRADESCRIPT_CONST);
        game.Step();

        Assert.False(dialog.isShowing);
        // The cash may have grown from other income as well, so what is owed is a lower bound.
        Assert.True(game.Cash >= owed);
    }
}
