/*
 * Checks that a calendar slot pays once a day, reaches the save as taken, and may lead to a
 * request for a rating. Tests open the calendar through the main screen's button with Open and
 * collect from it; the earlier calendar is built from its template instead. The day is changed by
 * moving the controller's hour, not by waiting.
 */
namespace ReruLumora.Game.Tests.Progression;

public class DailyRewardTests
{
    [Fact]
    public void One_slot_pays_each_day_even_if_the_game_stays_open()
    {
        using var game = TestGame.AfterTutorial();
        var calendar = Open(game);
        game.TapWhenReady(calendar.collectButton);
        game.CloseRewardPopups();
        var gems = game.Gems;
        // The new game starts without gems, so the balance after collecting equals the first
        // slot's amount.
        Assert.Equal(DataManager.Instance.ItemDictionary[game.Save.SaveDailyRewards[0].Itemid].SuperCashAmount, gems);

        Open(game);
        game.TapWhenReady(calendar.collectButton);
        Assert.Equal(game.Text("Already_Received"), game.Toast);
        Assert.Equal(gems, game.Gems);
        Assert.Matches(@"^14h:59m:\d\ds$", calendar.timeText.Text);

        // Just under 15 hours are left, so an hour input of 15 crosses into the next day. One step
        // must be enough for the open calendar to offer day 2.
        game.Controller.inputHour = 15;
        game.Step();
        Assert.False(calendar.remainingTime.Active);
        Assert.Equal(2, calendar.todayNewDailyRewardItem!.day);
        game.Tap(calendar.collectButton);
        Assert.Equal([DailyState.Completed, DailyState.Completed, DailyState.NotToday], DataManager.Instance.SaveDailyRewards.Values.Take(3).Select(day => day.DailyState));
    }

    [Fact]
    public void The_save_that_the_grant_writes_has_the_slot_taken_already()
    {
        using var game = TestGame.AfterTutorial();
        game.TapWhenReady(Open(game).collectButton);
        // The stored text is read instead of game.Save, because the object in memory would show
        // Completed even if the slot were marked after the write.
        var stored = System.Text.Json.Nodes.JsonNode.Parse(game.Store.Get("SaveGameData")!)!;
        Assert.Equal((int)DailyState.Completed, (int)stored["SaveDailyRewards"]!["0"]!["DailyState"]!);
    }

    /// <summary>
    /// The question comes on day 2 for a player who has not rated yet; a rating given or a third
    /// day suppresses it.
    /// </summary>
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    [InlineData(3, false, false)]
    public void Closing_on_the_second_day_asks_for_a_rating(int days, bool isRated, bool asks)
    {
        using var game = TestGame.AfterTutorial();
        (game.Save.totalOnlineDays, game.Save.IsRatedApp) = (days, isRated);
        game.TapWhenReady(Open(game).closeButton);
        Assert.Equal(asks, game.Shows<DialogRateApp>());
    }

    [Fact]
    public void The_earlier_calendar_pays_once_a_date_and_starts_over()
    {
        using var game = TestGame.AfterTutorial();
        var gems = DataManager.Instance.DailyRewardList[0] = game.ItemOf(ItemCode.Gems);
        var calendar = Templates.Instantiate<DialogDailyReward>(game.Controller.DialogController);
        calendar.OnShow();
        game.TapWhenReady(calendar.collectButton);
        // The second showing falls on the same date, so the button must be dead and the gems paid
        // once.
        calendar.OnShow();

        Assert.Equal((gems.SuperCashAmount, 0, false), (game.Gems, game.Save.DailyRewardCycleCount, calendar.collectButton.Interactable));
    }

    static DialogNewDailyReward Open(TestGame game)
    {
        game.TapWhenReady(SimulationStaticUIController.Instance.buttonDailyReward);
        return game.DailyCalendar;
    }
}
