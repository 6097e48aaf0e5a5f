/*
 * Brings the game to a given objective, calendar day, absence or poster and opens the view that
 * shows it. Values that must hold from the start are set in the save callback of EnterMainScene;
 * the rest is changed afterwards through the game or DataManager. Classic judges a film and
 * returns its poster, which the medal, tier and milestone shots share.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Shots;

/// <summary>The objectives, the calendars, the offline earnings and the poster milestones.</summary>
static class ProgressionShots
{
    const double Hour = 3600;

    [Shot]
    static void Notice(TestGame game) => game.EnterMainScene(save => save.totalGainedCash = 1250).SkipToObjective(5);

    /// <summary>A goal with a count, "(×2 in all)", which keeps to one line.</summary>
    [Shot]
    static void NoticeWithCount(TestGame game) => game.EnterMainScene().SkipToObjective(14);

    [Shot]
    static void NoticeInCinema(TestGame game)
    {
        game.EnterMainScene().SkipToObjective(4);
        game.ShowCinema();
    }

    [Shot]
    static void Board(TestGame game)
    {
        game.EnterMainScene(save => save.totalGainedCash = 31_000).SkipToObjective(27);
        // Completed twice, so that more than one goal has been reached when the board opens.
        game.CompleteCurrentObjective();
        game.CompleteCurrentObjective();
        game.ObjectiveBoard.OnShow();
    }

    /// <summary>The first goal that gives a booster, whose amount takes two lines of its tile.</summary>
    [Shot]
    static void BoardBooster(TestGame game)
    {
        game.EnterMainScene().SkipToObjective(23);
        game.ObjectiveBoard.OnShow();
    }

    [Shot]
    static void BoardClaimed(TestGame game)
    {
        game.EnterMainScene().SkipToObjective(32);
        game.ObjectiveBoard.OnShow();
        // The board gets a step to take in its rows before the scroller jumps. The target is the
        // row count, one past the last index, which means the end of the list.
        game.Step();
        game.ObjectiveBoard.myScroller.JumpTo(game.ObjectiveBoard.objectiveModels.Count);
    }

    [Shot]
    static void Calendar(TestGame game)
    {
        // The first two days are completed in the save before the scene starts, whereas
        // CalendarWaiting completes only day 0 and does so after entering.
        game.EnterMainScene(save => save.SaveDailyRewards[0].DailyState = save.SaveDailyRewards[1].DailyState = DailyState.Completed);
        game.PutMovieOn(1);
        game.DailyCalendar.OnShow();
    }

    [Shot]
    static void CalendarWaiting(TestGame game)
    {
        game.EnterMainScene().PutMovieOn(1);
        DataManager.Instance.SaveDailyRewardsCompleted(0);
        game.DailyCalendar.OnShow();
    }

    [Shot]
    static void EarlierCalendar(TestGame game)
    {
        game.EnterMainScene(save => save.DailyRewardCycleCount = 4);
        ItemsEntity.Param[] rewards = [game.ItemOf(ItemCode.Gems), game.BoosterOf(2), game.ChestOf(ChestType.Rare)];
        // The three rewards repeat over the 14 days: day 3 is gems again, and day 13 gives 13 % 3
        // = 1, the booster. The list is filled before the dialog is created.
        for (var day = 0; day < 14; day++)
            DataManager.Instance.DailyRewardList[day] = rewards[day % rewards.Length];
        Templates.Instantiate<DialogDailyReward>(game.Controller.DialogController).OnShow();
    }

    /// <summary>
    /// ReturnAfter is given seconds: 1.5 × 3600 = 5400.
    /// </summary>
    [Shot(settleSeconds: 4)]
    static void Offline(TestGame game) => game.EnterMainScene().ReturnAfter(1.5 * Hour);

    /// <summary>
    /// The absence of 30 hours is far longer than the cap of 8 set in the save, so the cap limits
    /// the reward.
    /// </summary>
    [Shot(settleSeconds: 4)]
    static void OfflineRaisedCap(TestGame game) => game.EnterMainScene(save => save.maxOfflineRewardTime = 8).ReturnAfter(30 * Hour);

    /// <summary>
    /// This shot and the next two have the same body; only settleSeconds differs, catching one
    /// sequence at 1.3, 3.3 and 5 seconds.
    /// </summary>
    [Shot(settleSeconds: 1.3)]
    static void MedalFlying(TestGame game) => Classic(game);

    [Shot(settleSeconds: 3.3)]
    static void TierUnlocking(TestGame game) => Classic(game);

    [Shot(settleSeconds: 5)]
    static void TiersEarned(TestGame game) => Classic(game);

    [Shot(settleSeconds: 2)]
    static void MilestoneList(TestGame game)
    {
        var poster = Classic(game);
        // Clears away what Classic opened. The poster is kept in a variable, so its mission report
        // can still fill the list.
        PopUpUIManager.Instance.CloseAllUI();
        game.Controller.DialogController.DialogMilestoneMission.OnShow(poster.missionReportList);
        Templates.Instantiate<TierMileStoneController>(game.Controller.DialogController).At(Anchor.Bottom, y: 260);
    }

    static PosterSave Classic(TestGame game) => game.EnterMainScene().JudgeClassic(MovieRate.S, boxOffice: 30_000, 999, 221);
}
