namespace ReruLumora.Game.Tests.Cinema;

/// <summary>What the houses earn while the player is away.</summary>
public sealed class OfflineTests
{
    const double Hour = 3600;

    [Fact]
    public void Five_hours_away_pay_a_third_of_two_hours_once()
    {
        using var game = TestGame.AfterTutorial();
        var expected = IncomePerSecond(game) * 2 * Hour / 3;
        game.Relaunch(secondsClosed: 5 * Hour);
        game.SkipToMainScene();
        var cash = game.Cash;
        game.TakeOfflineEarnings();
        var paid = game.Cash;
        Assert.InRange(paid - cash, expected * 0.9, expected * 1.1);

        // Past the autosave: what the crash leaves holds the payment before any dialog, and its stamp, so that the
        // same hours are not offered again. Lost with the payment, the stamp would pay them once more, just as much.
        game.Wait(6);
        game.KillAndRelaunch();
        game.SkipToMainScene();
        Assert.InRange(game.Cash - cash, expected * 0.9, expected * 1.1);
        game.TakeOfflineEarnings();
        Assert.InRange(game.Cash - cash, expected * 0.9, expected * 1.1);
    }

    [Fact]
    public void The_tutorial_pays_a_span_at_once_and_only_once()
    {
        using var game = TestGame.AfterTutorial();
        var expected = IncomePerSecond(game) * Hour / 3;
        LeftAgo(game, Hour);
        Assert.InRange(PaidForTimeAway(game), expected * 0.9, expected * 1.1);
        Assert.True(game.Save.offlineRewardGet);
        Assert.Equal(0, PaidForTimeAway(game));
    }

    [Fact]
    public void A_paid_absence_is_not_offered_again_after_a_quick_trip_to_the_other_world()
    {
        using var game = TestGame.AfterTutorial();
        var dialog = game.ReturnAfter(Hour);
        var paid = dialog.currentCash;
        game.Tap(dialog.confirmBtn);
        // A world switch saves without stamping, so the paid span would start at the old logout again.
        game.MoveToWorld(Worlds.SecondCity);
        game.TakeOfflineEarnings();
        game.MoveToWorld(Worlds.FirstCity);
        game.WaitUntil(() => dialog.isShowing);

        Assert.InRange(dialog.currentCash, 0, paid / 100);
    }

    [Fact]
    public void A_clock_set_back_or_a_box_office_without_a_speed_pays_nothing()
    {
        using var game = TestGame.AfterTutorial();
        game.PutMovieOn(1);
        LeftAgo(game, -Hour);
        Assert.Equal(0, PaidForTimeAway(game));

        LeftAgo(game, Hour);
        game.Save.boxOfficeSkillRecord.Clear();
        Assert.Equal(0, PaidForTimeAway(game));
    }

    static double IncomePerSecond(TestGame game)
    {
        game.PutMovieOn(1);
        return game.Houses.GetWorldHouseIncome(1) / game.Houses.GetBoxOfficeUpgradeDataProcessTime(1, Worlds.FirstCity);
    }

    static void LeftAgo(TestGame game, double seconds) => game.Save.lastGetOfflineRewardDate[Worlds.FirstCity] = Clock.Now.AddSeconds(-seconds).Ticks;

    /// <summary>Asks as if in the tutorial, which pays without a dialog.</summary>
    static double PaidForTimeAway(TestGame game)
    {
        var cash = game.Cash;
        TutorialSystem.Instance.b_tutor_is_on = true;
        game.Houses.CulOfflineIncome();
        TutorialSystem.Instance.b_tutor_is_on = false;
        return game.Cash - cash;
    }
}
