/*
 * Checks how cash, gems and the studio's own currencies are added, paid and stored. Each test
 * starts a game past the tutorial, moves amounts through the game's controller or
 * SimulationController, and reads the balances live or after a relaunch, which shows what had been
 * stored by then. Outside the currency cheat, a payment is taken whole or refused whole. A value
 * that is no amount changes nothing, and a sum stops at NumberFormatter.MostShown.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Core;

/// <summary>Earning, paying, and when each is stored.</summary>
public sealed class WalletTests
{
    [Fact]
    public void Cash_is_stored_by_the_autosave_and_gems_at_once()
    {
        using var game = TestGame.AfterTutorial();
        game.Controller.AddCash(12345);
        // 12345 is shown in thousands with one decimal, 12.3K. The label is given two seconds to
        // get there.
        game.WaitUntil(() => game.Hud.simulationCashText.Text == "12.3K", seconds: 2);
        game.PutMovieOn(1);
        // Waits until the film has paid something, so that the amount to be found again is more
        // than the 12345 added by hand.
        game.WaitUntil(() => game.Cash > 12345);
        var earned = game.Cash;
        // Five seconds give the autosave time to store at least the amount in earned. The upper
        // bound of 13000 leaves room for the income of the wait.
        game.Wait(5);
        game.KillAndRelaunch();
        Assert.InRange(game.Cash, earned, 13000);

        game.SkipToMainScene().Controller.AddSuperCash(40);
        // No time passes between the change and the kill, so the 40 gems are there afterwards only
        // if adding them stored the save. The payment below is tested the same way: 40 - 15 leaves
        // 25, and 15 is counted as used.
        game.KillAndRelaunch();
        Assert.Equal(40, game.Gems);

        game.SkipToMainScene().Controller.UseSuperCash(15);
        game.KillAndRelaunch();
        Assert.Equal((25, 15), (game.Gems, game.Save.cumulatedUsedSuperCash));
    }

    [Fact]
    public void A_payment_takes_up_to_all_there_is_and_is_otherwise_refused_whole()
    {
        using var game = TestGame.AfterTutorial(gems: 30);
        var confirmed = 0;
        game.Cash = 100;

        // A hundredth more than there is must be refused, and so must 31 gems out of 30. Both
        // balances stay as they were and the confirm callback does not run.
        Assert.False(game.Controller.UseCash(100.01));
        Assert.Equal(game.Text("Not_Enough_Popularities"), game.Toast);
        Assert.False(game.Controller.UseSuperCash(31, onConfirm: () => confirmed++));
        Assert.Equal(game.Text("Not_Enough_Gems"), game.Toast);
        Assert.Equal((100, 30, 0), (game.Cash, game.Gems, confirmed));

        // Paying the exact balance is allowed and leaves 0; the callback has then run once.
        Assert.True(game.Controller.UseCash(100));
        Assert.True(game.Controller.UseSuperCash(30, onConfirm: () => confirmed++));
        Assert.Equal((0, 0, 1), (game.Cash, game.Gems, confirmed));
    }

    [Fact]
    public void An_amount_that_is_no_number_or_below_zero_is_refused_and_logged_and_a_sum_stays_within_what_a_label_shows()
    {
        using var game = TestGame.AfterTutorial(gems: 30);
        var (studio, save, red) = (SimulationController.Instance, game.Save, SimulationSkillPoint.SkillPointRed);
        game.Cash = 100;
        (save.ScriptEXP, save.SkillPointRed) = (7, 5);
        // The negative amount matters for the payments too: taking -1e9 away would otherwise add
        // to the balance.
        foreach (var amount in new[] { double.NaN, double.PositiveInfinity, double.NegativeInfinity, -1e9 })
        {
            game.Controller.AddCash(amount);
            game.Controller.AddSuperCash(amount);
            Assert.False(game.Controller.UseCash(amount));
            Assert.False(game.Controller.UseSuperCash(amount));
            Assert.False(studio.AddSimulationCash(amount) || studio.AddScriptEXP(amount) || studio.AddSkillPoint(amount, red));
            Assert.False(studio.UseScriptEXP(amount) || studio.UseSkillPoint(amount, red));
        }

        Assert.Equal((100, 30, 0, 7, 5), (game.Cash, game.Gems, save.SimulationCash, save.ScriptEXP, save.SkillPointRed));
        // Nine calls in the loop times four amounts make 36 log lines. The || chains run to their
        // end because each call returns false, so no call is skipped in the count.
        Assert.Equal(36, game.Log.Recent.Count(line => line.EndsWith("which is no amount.", StringComparison.Ordinal)));

        // double.MaxValue is finite and so counts as an amount: it is accepted, and the sum is cut
        // to MostShown instead of overflowing.
        game.Controller.AddCash(double.MaxValue);
        game.Controller.AddSuperCash(double.MaxValue);
        studio.AddSimulationCash(double.MaxValue);
        studio.AddScriptEXP(double.MaxValue);
        studio.AddSkillPoint(double.MaxValue, red);
        Assert.Equal((NumberFormatter.MostShown, NumberFormatter.MostShown), (game.Cash, game.Gems));
        Assert.Equal([NumberFormatter.MostShown, NumberFormatter.MostShown, NumberFormatter.MostShown], [save.SimulationCash, save.ScriptEXP, save.SkillPointRed]);
        game.AuditSave();
    }

    [Fact]
    public void The_currency_cheat_makes_everything_free()
    {
        using var game = TestGame.AfterTutorial(gems: 3);
        game.Cash = 2;
        CONST.IGNORE_NOT_ENOUGH_CURRENCY = true;
        // Both payments report success with only 2 cash and 3 gems at hand, and neither balance is
        // touched.
        Assert.True(game.Controller.UseCash(1e9) && game.Controller.UseSuperCash(1e9));
        Assert.Equal((2, 3), (game.Cash, game.Gems));
    }

    [Fact]
    public void The_reset_wipes_all_progress_and_starts_over()
    {
        using var game = TestGame.AfterTutorial(cash: 5e6, gems: 9);
        // Stores the progress first, so that the reset has a written save to wipe and not just the
        // one in memory.
        game.Controller.SaveGameData();
        game.Controller.DeleteDataAndReset();
        game.Wait(1);
        Assert.Equal(SCENE.LOGO, game.Scene);

        // Launching again shows that the stored save is gone too: otherwise the 5e6 cash and 9
        // gems would come back.
        game.Relaunch();
        Assert.Equal((0, 0, false), (game.Cash, game.Gems, game.Save.openingPlayed));
    }
}
