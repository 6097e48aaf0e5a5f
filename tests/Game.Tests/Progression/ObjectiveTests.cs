/*
 * Plays the objectives in a running game: how rewards and goals fit their places in three
 * languages, how the notice slides on to the next goal, how the board pays, and how a save is
 * matched with the table at the next launch. Many tests swap the table for a few short rows
 * through WithObjectives, whose window is the number of goals open at a time. Taps and Cash make
 * such rows, and Tap reports one shop collection to the controller. A relaunch reads the real
 * table again, which the save tests rely on to set old records against other rows.
 */
namespace ReruLumora.Game.Tests.Progression;

public class ObjectiveTests
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.TraditionalChinese)]
    [InlineData(Language.SimplifiedChinese)]
    public void A_booster_reward_takes_two_lines_of_its_tile_and_a_short_one_keeps_one(Language language)
    {
        using var game = TestGame.Launch(new LaunchOptions { Language = language });
        // Objective 23 brings a booster among the rows on show; Single below fails if there is
        // none, or a second one.
        game.EnterMainScene().SkipToObjective(23);
        game.ObjectiveBoard.OnShow();
        game.Wait(0.5);

        // A row without a model has no reward to look up, so it is left out before the dictionary
        // is read.
        var rows = game.ObjectiveBoard.missionObjectList.Where(row => row.IsShown && row.currentModel is not null).ToList();
        var booster = rows.Single(row => DataManager.Instance.ItemDictionary[row.currentModel!.rewawrdItemId].Code == ItemCode.Booster).rewardAmountText;
        Assert.Equal((false, true), (booster.Overflows, booster.Wrap));
        // Up to four characters must stay on one line. A longer text that is not the booster's is
        // left unchecked.
        Assert.All(rows.Where(row => row.rewardAmountText != booster && row.rewardAmountText.Text.Length <= 4), row => Assert.False(row.rewardAmountText.Wrap));
    }

    /// <summary>Every goal of both worlds, as the notice writes it: the second line of a long one once ran into the trophy.</summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.TraditionalChinese)]
    [InlineData(Language.SimplifiedChinese)]
    public void The_notice_writes_every_goal_clear_of_its_bar_and_trophy(Language language)
    {
        using var game = TestGame.AfterTutorial(options: new LaunchOptions { Language = language });
        // The notice needs a moment to come up, and its rectangles are read from where it then
        // stands.
        game.Wait(1);
        var notice = game.Objectives.simNotiObject;
        var trophy = notice.Node.FindAll<Image>().Single(image => image.Node.Name == MissionNotiObject.TrophyName).Node.ScreenRect;
        var bar = notice.orangeText.Node.Parent!.ScreenRect;
        var goals = DataManager.Instance.AllWorldObjectives.Values.SelectMany(lists => lists[MissionEventName.New_Player_Mission]).ToList();
        Assert.True(notice.IsShown);
        // A table that came up empty or cut short would pass the check below with hardly a goal
        // measured.
        Assert.True(goals.Count > 150);

        // The query is lazy, so the notice is written and measured while Assert.Empty runs through
        // it. Goals that read the same are measured once.
        var faults = goals.Select(goal => game.Objectives.GetMissionDesc(goal)).Distinct().Where(words =>
        {
            // One live notice serves for all the wordings, so the text has to be set before its
            // rectangle is read.
            notice.missionDescText.Text = words;
            var text = notice.missionDescText.ScreenTextRect;
            return notice.missionDescText.Overflows || !text.Intersect(trophy).IsEmpty || !text.Intersect(bar).IsEmpty;
        });
        Assert.Empty(faults);
    }

    [Fact]
    public void The_notice_counts_and_moves_on_and_the_board_pays_once()
    {
        // With a window of 1 the goals open one after the other: two taps, then 500 cash, then one
        // tap.
        using var game = WithObjectives(window: 1, Taps(2), Cash(500), Taps(1));
        var notice = game.Objectives.simNotiObject;
        Tap(game);
        game.Wait(1);
        Assert.True(game.Shows("(1 / 2)"));

        Tap(game);
        // Short enough to catch the full count before the notice slides on; the 1.5 seconds after
        // it let the next goal come in.
        game.Wait(0.3);
        Assert.True(game.Shows("(2 / 2)"));
        game.Wait(1.5);
        Assert.True(game.Shows("(0 / 500)"));

        game.Tap(notice.missionDialogButton);
        game.TapWhenReady(game.ObjectiveBoard.missionObjectList[0].getRewardButton);
        game.WaitUntil(() => game.RewardPopup.isOpen);
        // The claimed goal 1 has gone behind the two that are still to do, so the first row now
        // shows goal 2.
        Assert.Equal([2, 3, 1], game.ObjectiveBoard.objectiveModels.Select(record => record.sequence));
        Assert.Equal(2, game.ObjectiveBoard.missionObjectList[0].currentModel!.sequence);

        // A kill keeps what was stored last, so the claim must have been saved by itself. Gems
        // equal to one reward show that it was neither lost nor paid twice.
        game.KillAndRelaunch();
        game.SkipToMainScene();
        Assert.False(game.Objectives.GetMissionCompleted());
        Assert.Equal(game.ItemOf(ItemCode.Gems).SuperCashAmount, game.Gems);
    }

    [Fact]
    public void An_open_board_moves_a_completed_row_up_and_holds_the_notice_back()
    {
        // Goals 1 and 2 are open at first. The tap completes goal 2, which opens goal 3 and gives
        // it 1 of its 2 taps, while goal 4 stays locked.
        using var game = WithObjectives(window: 2, Cash(500), Taps(1), Taps(2), Taps(1));
        game.TapWhenReady(SimulationStaticUIController.Instance.btn_mission);
        Tap(game);

        // The event also counts for the objective that it opened.
        Assert.Equal(
            [(2, MissionState.Clear, 1), (1, MissionState.NotClear, 0), (3, MissionState.NotClear, 1), (4, MissionState.Locked, 0)],
            game.ObjectiveBoard.missionObjectList.Select(row => (row.currentModel!.sequence, row.currentModel.state, (int)row.currentModel.currentAchieved)));

        game.Controller.AddCash(500);
        // Goal 1 was completed by the cash coming in, so spending it at once must not open the
        // goal again.
        game.Cash = 0;
        // Longer than a slide takes, so a notice that still shows goal 1 is being held back by the
        // open board.
        game.Wait(3);
        Assert.Equal(1, game.Objectives.simNotiObject.currentModel!.sequence);
        game.Tap(game.ObjectiveBoard.closeButton);
        game.Wait(2);
        Assert.Equal(3, game.Objectives.simNotiObject.currentModel!.sequence);

        // This is the second of two taps for goal 3 and the one tap that goal 4 asks, so no goal
        // is left and the notice goes away.
        Tap(game);
        game.Wait(2);
        Assert.False(game.Objectives.simNotiObject.Active);
    }

    [Fact]
    public void The_tenth_reward_asks_for_a_rating_when_the_board_closes()
    {
        using var game = WithObjectives(window: 1, [.. Enumerable.Range(0, 10).Select(_ => Taps(1))]);
        // Nine goals are passed over, so the claim below is for the tenth.
        game.SkipToObjective(10);
        Tap(game);
        game.TapWhenReady(game.Objectives.simNotiObject.missionDialogButton);
        game.TapWhenReady(game.ObjectiveBoard.missionObjectList[0].getRewardButton);
        game.CloseRewardPopups();
        // The claim by itself must not bring the dialog up, or it would cover a board still in
        // use.
        Assert.False(game.Shows<DialogRateApp>());
        game.Tap(game.ObjectiveBoard.closeButton);
        Assert.True(game.Shows<DialogRateApp>());
    }

    [Fact]
    public void The_debt_waits_for_the_studio_side()
    {
        using var game = TestGame.AfterTutorial();
        game.ShowCinema();
        game.SkipToObjective(CONST.UNLOCK_DEBT_OBJECTIVE_NUM);
        // A report without an event still has the objectives reviewed. Five of them on the cinema
        // side would start five waits if each report started its own.
        for (var report = 0; report < 5; report++)
            ObjectiveController.Instance.CheckObjectiveStateByType(ObjectiveName.Not_Assign, -1, -1, -1);
        game.Wait(1);
        Assert.DoesNotContain(UnlockableElements.Lbtn_Debt, game.Save.list_unlockedElements);

        // The offers of the objectives skipped: each was asked for on its own, and comes back as the last one closes.
        for (var popups = 0; game.TryWaitUntil(game.Shows<PopUpIAPPackageDialog>, seconds: 1); popups++)
        {
            // The counter starts at 0, so four offers pass and a fifth fails here instead of
            // keeping the loop going for good.
            Assert.InRange(popups, 0, 3);
            game.TapWhenReady(game.Find<PopUpIAPPackageDialog>().btn_close);
        }

        // The reports on the cinema side wait for the studio side once: a wait for each would unlock the button again
        // and again, each time with a warning that its padlock is gone.
        var loggers = new Node("Loggers");
        loggers.Add(new LoggerController { orrinSay = true });
        loggers.SetParent(Stage.Root);
        game.TapWhenReady(game.Hud.btnIdleMine);
        game.Wait(1);
        Assert.DoesNotContain(game.Log.Recent, line => line.Contains("the lock won't go away", StringComparison.Ordinal));
        // Exactly the price of the repayment, read from the controller so that the test does not
        // depend on the amount in the table.
        game.Cash = RepayDebtController.Instance.GetRepayCost((int)Worlds.FirstCity);
        game.TapWhenReady(game.Hud.btn_repay);
        game.TapWhenReady(game.Find<RepayRoomView>().btn_pay);
        game.WaitUntil(() => DataManager.Instance.CurrentRepayRecord[(int)Worlds.FirstCity] == 1);
    }

    [Fact]
    public void The_notice_opens_the_board_at_any_moment_of_its_slide()
    {
        // The loop runs for 0, 6, 12 and so on up to 84 updates, fifteen rounds that complete one
        // goal each, so thirty rows do not run out.
        using var game = WithObjectives(window: 1, [.. Enumerable.Range(0, 30).Select(_ => Taps(2))]);
        for (var updates = 0; updates < 90; updates += 6)
        {
            game.CompleteCurrentObjective();
            game.Step(updates);
            game.Tap(game.Objectives.simNotiObject.missionDialogButton);
            game.TapWhenReady(game.ObjectiveBoard.closeButton);
            game.Wait(2);
            // Opening the board in mid-slide must not leave the notice on the goal just completed;
            // once the board is closed it has to catch up.
            Assert.Same(game.Objectives.CurrentObjectiveModel, game.Objectives.simNotiObject.currentModel);
        }
    }

    [Fact]
    public void A_notice_hidden_in_the_middle_of_its_slide_can_slide_again()
    {
        using var game = WithObjectives(window: 1, Taps(2), Taps(2));
        var notice = game.Objectives.simNotiObject;
        var first = game.Objectives.CurrentObjectiveModel;
        game.CompleteCurrentObjective();
        // Hiding the notice before the slide has begun would test nothing, so the flag is awaited
        // first.
        game.WaitUntil(() => notice.doingAnim);

        // As a change of scene hides the head-up display.
        notice.Active = false;
        // One update passes while the notice is hidden, so the interruption is really met before
        // it is shown again.
        game.Step();
        notice.Active = true;
        // Asks for the slide a second time. If the broken-off one still counted as running, the
        // notice would stay on the first goal.
        notice.HideObjective();
        game.Wait(3);

        Assert.NotSame(first, notice.currentModel);
        Assert.Same(game.Objectives.CurrentObjectiveModel, notice.currentModel);
    }

    [Fact]
    public void A_longer_table_only_appends_to_a_save()
    {
        // The save is written with a single goal of 7 taps, and the relaunch then meets the full
        // table of the first world.
        using var game = WithObjectives(window: 1, Taps(7));
        game.Relaunch();
        game.SkipToMainScene();

        // The 7 is the saved amount: goal 1 keeps its own record although the table now has
        // another row in its place.
        Assert.Equal(7, game.Objectives.CurrentObjectiveModel.targetAmount);
        Assert.Equal(DataManager.Instance.newPlayerObjective.dataList.Count(row => row.world == 1), game.ObjectiveBoard.objectiveModels.Count);
    }

    [Fact]
    public void A_save_keeps_the_amounts_its_goals_were_saved_with_when_the_table_asks_less()
    {
        // Written when the first rows asked ten times what they ask now, the save has released as many films as the
        // first row now asks: its own goal, of ten times that, stays open.
        List<NewPlayerObjectiveData> table = [];
        using var game = WithFirstRowsTenfold(3, rows => table = rows);
        // The case is about released films, so a table that begins with another kind of goal
        // should fail here and not further down.
        Assert.Equal((int)ObjectiveName.Release_Movie, table[0].missonid);
        // A tenth of what the saved goal asks, but all that the table's row asks: judged by the
        // table, the goal would be complete.
        Records(game)[0].currentAchieved = table[0].amount;
        // A goal already claimed has to keep its amount as well as the open ones.
        Records(game)[2].state = MissionState.RewardIsGet;
        // The records were edited directly, so they are stored before the relaunch reads the save.
        game.Controller.SaveGame();
        game.Relaunch();
        game.SkipToMainScene();

        var records = Records(game);
        // A row that asks 3 now was saved with 30, and 30 must still be there after the launch.
        Assert.Equal([.. table.Select(row => 10 * row.amount)], records.Take(3).Select(record => record.targetAmount));
        Assert.Equal((MissionState.NotClear, table[0].amount), (records[0].state, records[0].currentAchieved));
        Assert.Equal(1, game.Objectives.CurrentObjectiveModel.sequence);

        // Looks the list up again at each call, so it also serves after a relaunch, and sorts it
        // so that index 0 is goal 1.
        static List<ObjectiveModel> Records(TestGame game) =>
            [.. game.Save.allWorldObjectives[Worlds.FirstCity][MissionEventName.New_Player_Mission].OrderBy(record => record.sequence)];
    }

    [Fact]
    public void A_save_that_lost_an_objective_gets_that_one_back_and_no_second_copy_of_another()
    {
        using var game = WithObjectives(window: 1, Taps(1), Taps(2), Taps(3));
        // Leaves a gap in the middle. Going by the count of two records would append from goal 3
        // on, which would double that goal and never bring goal 2 back.
        game.Save.allWorldObjectives[Worlds.FirstCity][MissionEventName.New_Player_Mission].RemoveAll(record => record.sequence == 2);
        game.Controller.SaveGame();
        game.Relaunch();
        game.SkipToMainScene();

        var sequences = game.ObjectiveBoard.objectiveModels.Select(record => record.sequence).ToList();
        // Equal counts with and without duplicates prove that no sequence appears twice.
        Assert.Equal((true, sequences.Count), (sequences.Contains(2), sequences.Distinct().Count()));
    }

    /// <summary>
    /// World, sequence and reward are left out here, as WithObjectives fills them in from the row's
    /// place in the list.
    /// </summary>
    static NewPlayerObjectiveData Taps(int count) => new() { missonid = (int)ObjectiveName.Tuck_Shop_CollectTimes, mission_param = "0", amount = count };

    static NewPlayerObjectiveData Cash(double amount) => new() { missonid = (int)ObjectiveName.Current_Coins, mission_param = "0", amount = amount };

    /// <summary>
    /// Goes straight to the controller, so no shop has to be ready to collect from.
    /// </summary>
    static void Tap(TestGame game) => game.Objectives.CheckObjectiveStateByType(ObjectiveName.Tuck_Shop_CollectTimes, -1, -1, -1);

    static TestGame WithObjectives(int window, params NewPlayerObjectiveData[] rows) => WithObjectives(window, () => rows);

    /// <summary>A save written when the first world's first rows asked ten times what they ask now; the game reads the
    /// table afresh on its next launch. <paramref name="table"/> hears those rows as the table has them.</summary>
    static TestGame WithFirstRowsTenfold(int count, Action<List<NewPlayerObjectiveData>> table) => WithObjectives(window: 2, () =>
    {
        // The rows are copied into a list of their own before WithObjectives clears the table, and
        // what is handed to the caller is kept apart from the rows put in its place.
        List<NewPlayerObjectiveData> rows = [.. DataManager.Instance.newPlayerObjective.dataList.Where(row => row.world == 1).OrderBy(row => row.sequence).Take(count)
            .Select(row => new NewPlayerObjectiveData { missonid = row.missonid, mission_param = row.mission_param, amount = row.amount })];
        table(rows);
        // New objects once more, so that the rows the caller received keep the plain amounts.
        return [.. rows.Select(row => new NewPlayerObjectiveData { missonid = row.missonid, mission_param = row.mission_param, amount = 10 * row.amount })];
    });

    // The rows are made once the game's tables are loaded, so that they may be taken from them.
    static TestGame WithObjectives(int window, Func<NewPlayerObjectiveData[]> make) => TestGame.AfterTutorial(arrange: _ =>
    {
        var data = DataManager.Instance;
        var rows = make();
        // Index counts from 0 and sequences from 1, so the first row becomes goal 1. A reward in
        // gems can be checked against the player's gems.
        foreach (var (index, row) in rows.Index())
            (row.world, row.sequence, row.reward) = (1, index + 1, data.ItemsEntity.Params.First(item => item.Code == ItemCode.Gems).ItemID);
        // Clearing comes after make has run, because make may take its rows from this very list.
        data.newPlayerObjective.dataList.Clear();
        data.newPlayerObjective.dataList.AddRange(rows);
        data.missionSetup.dataList[0].showmissionamount = window;
    });
}
