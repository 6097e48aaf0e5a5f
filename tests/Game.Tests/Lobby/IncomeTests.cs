/*
 * Checks how boosters multiply income and run out, and how snack cash builds up and is collected.
 * Boosters are used through the lobby's window or directly by UseBoosterOnLobby, and their
 * remaining time is followed through world switches and relaunches. After a relaunch the main
 * scene has to be reached again before the lobby is read. The snack test pays the first debt step,
 * because no snack cash gathers before it.
 */
namespace ReruLumora.Game.Tests.Lobby;

/// <summary>The boosters and the snack cash.</summary>
public sealed class IncomeTests
{
    [Fact]
    public void Two_boosters_add_up_and_run_down_while_the_game_is_closed()
    {
        using var game = TestGame.AfterTutorial();
        var view = game.GoToLobby();
        foreach (var booster in new[] { game.BoosterOf(2), game.BoosterOf(4) })
        {
            game.Controller.AddItem(booster.ItemID, showEffect: false);
            game.Tap(view.btn_boost);
            game.TapWhenReady(game.Find<OwnedBoosterItem>().useButton);
            game.Wait(1);
            // The second round has to tap the boost button again, so whatever still keeps it from
            // being tapped is closed first.
            if (!game.CanTap(view.btn_boost))
                game.Back();
            game.Wait(1);
        }

        game.PutMovieOn(1);
        game.WaitUntil(() => game.Cash > 0);
        // The factors add up: 2 + 4 gives 6, and the range shuts out the 8 that multiplying them
        // would give.
        Assert.InRange(game.Cash / game.Houses.GetWorldHouseIncome(1), 5.3, 6.7); // the price is drawn anew each time
        Assert.True(game.Shows("x6"));
        Assert.Equal((false, true), (view.normal_coin_per_sec_group.Active, view.boosted_coin_per_sec_group.Active));

        var left = game.Lobby.GetCurrentBoostMaxTime();
        game.Relaunch(secondsClosed: 100);
        game.SkipToMainScene();
        // The 100 s closed must be taken off in full; the other 6 s allow for the time that passes
        // while starting up.
        Assert.InRange(game.Lobby.GetCurrentBoostMaxTime(), left - 106, left - 100);

        game.Relaunch(secondsClosed: left);
        game.SkipToMainScene().Wait(2);
        Assert.Equal((1, "N/A"), (game.Lobby.GetCurrentBoostMultipiler(), game.Lobby.ui_view.txt_boost_time.Text));
        Assert.True(game.Lobby.ui_view.normal_coin_per_sec_group.Active);
    }

    [Fact]
    public void A_booster_loses_no_time_twice_and_gains_none_from_a_clock_set_back()
    {
        using var game = TestGame.AfterTutorial();
        var booster = new ItemsEntity.Param { CompleteIncomeIncreaseFactor = 2, ActiveTimeSeconds = 300 };
        // Using the same factor twice adds time and not strength: the multiplier stays 2 and 300 s
        // becomes about 600 s. The negative 500 must not lengthen it.
        game.Lobby.UseBoosterOnLobby(booster);
        game.Lobby.UseBoosterOnLobby(booster);
        game.Lobby.MinusBoosterTime(-500);
        Assert.Equal((2, 598), (game.Lobby.GetCurrentBoostMultipiler(), game.Lobby.GetCurrentBoostMaxTime()));

        game.MoveToWorld(Worlds.SecondCity);
        Assert.Equal(1, game.Lobby.GetCurrentBoostMultipiler());
        game.Wait(60);
        game.Relaunch();
        game.SkipToMainScene();
        // 598 - 60 leaves 538, and the lower bound allows 8 s for the relaunch. Taking the minute
        // off twice would leave 478.
        Assert.InRange(game.Lobby.GetCurrentBoostMaxTime(), 530, 538);
    }

    [Fact]
    public void The_boost_of_the_snack_rate_reads_as_its_two_factors_make_it()
    {
        using var game = TestGame.AfterTutorial();
        var view = game.GoToLobby();
        // The shown boost is the booster's factor times the skill's: 5 x 1.07 = 5.35.
        game.Lobby.UseBoosterOnLobby(new ItemsEntity.Param { CompleteIncomeIncreaseFactor = 5, ActiveTimeSeconds = 300 });
        RevisedSkillController.Instance.managerSkillData.d_snack_income_multi = 1.07;
        game.Wait(1.5);
        Assert.Equal("x5.35", view.boosted_mulutiplier.Text);
    }

    [Fact]
    public void Snack_cash_builds_up_only_after_the_first_debt_step_and_the_rate_says_so()
    {
        using var game = TestGame.AfterTutorial();
        var view = game.GoToLobby();
        var interval = RevisedSkillController.Instance.GetSkillValue(OverallEffectID.snack_income_interval);
        // Two full intervals pass, so an empty collection shows that nothing was gathering, not
        // that it was too early.
        game.Wait(2 * interval);
        game.Tap(view.btn_collect_snack);
        Assert.Equal(0, game.Cash);
        Assert.Equal("0/s", view.tmp_coin_per_sec.Text);
        // The upgrade list's figure says the same.
        game.Tap(view.btn_upgrade);
        var dialog = game.Find<DialogLobbyUpgrade>();
        game.Wait(0.5);
        Assert.Equal("0/s", dialog.txt_coin_per_sec.Text);
        dialog.OnHide();

        game.ShowStudio();
        // The cash is set to exactly the first repayment, so paying leaves nothing and the final
        // balance is snack cash alone.
        game.Cash = RepayDebtController.Instance.repayData[0].amount;
        var office = game.OpenDebtOffice();
        game.TapWhenReady(office.btn_pay);
        var paidAt = Clock.Time;
        game.TapWhenReady(game.RewardPopup.okBtn_miscell);
        game.TapWhenReady(office.btn_close);
        game.GoToLobby();
        // The taps above take game time too, so the wait runs up to three intervals after the
        // payment instead of adding three more.
        game.Wait(paidAt + 3 * interval - Clock.Time);
        game.Tap(view.btn_collect_snack);
        // The second tap must find nothing left, which keeps the total at three payments.
        game.Tap(view.btn_collect_snack);
        Assert.Equal(3 * game.Lobby.SnackIncome, game.Cash);
        Assert.Equal($"{NumberFormatter.MinifyFormat(game.Lobby.SnackIncome / interval)}/s", view.tmp_coin_per_sec.Text);
    }
}
