/*
 * Checks the debt office: how its prices and collector are shown, what each instalment gives, and
 * what is left once the debt is paid. Payments go through the office's pay button and are compared
 * with RepayDebtController's steps, the unlocked elements in the save and the reward popup. The
 * steps are paid in order, so the list of expected features has to follow the same order.
 */
using static ReruLumora.Game.Company.Unlocks.UnlockableElements;

namespace ReruLumora.Game.Tests.Company;

public class DebtTests
{
    static List<LongTermGoalData> Steps => RepayDebtController.Instance.repayData;

    [Fact]
    public void The_office_shows_only_the_next_price_and_the_collector_goes_round_his_lines()
    {
        using var game = TestGame.AfterTutorial();
        // Stops one objective early, so that completing it is seen to bring out the repay button.
        game.SkipToObjective(CONST.UNLOCK_DEBT_OBJECTIVE_NUM - 1);
        game.Wait(1);
        Assert.False(game.Hud.btn_repay.Active);
        game.CompleteCurrentObjective();
        // The offers of the skipped objectives all come now.
        while (game.TryWaitUntil(game.Shows<PopUpIAPPackageDialog>, seconds: 10))
            game.TapWhenReady(game.Find<PopUpIAPPackageDialog>().btn_close);

        // One short of the first price: the price is readable, but paying must be refused.
        game.Cash = Steps[0].amount - 1;
        game.TapWhenReady(game.Hud.btn_repay);
        var office = game.Find<RepayRoomView>();
        Assert.Equal([NumberFormatter.MinifyFormat(Steps[0].amount), "???", "???", "???"], office.list_vo_repay.Select(step => step.txt_pay_price.Text));
        Assert.False(game.CanTap(office.btn_pay) || game.CanTap(office.btn_collector));

        // The collector can't be tapped when the office opens, so the lines are tried after a
        // second.
        game.Wait(1);
        var lines = Steps[0].debtcollectorcontent.Split(';');
        // The first line is appended once more to prove that the collector starts again after his
        // last.
        foreach (var line in lines.Append(lines[0]))
        {
            Assert.True(game.Shows(game.Text(line)));
            game.Tap(office.btn_collector);
        }
        game.TapAt(new Vector2(Screen.Width / 2, 40));
        Assert.False(office.isOpen);
    }

    [Fact]
    public void Four_instalments_each_give_an_item_and_a_feature_and_end_the_debt_for_good()
    {
        // A save after the tutorial may already hold the daily login. It is removed so that the
        // first instalment can be seen to give it.
        using var game = TestGame.AfterTutorial(arrange: save => save.list_unlockedElements.Remove(Lbtn_Daily_login));
        game.ShowCinema();
        game.ShowStudio();
        var bossRoom = SimulationEnum.CompanyName.Boss_Room;
        // Covers the four instalments and the boss room exactly, so the zero checked after the
        // loop leaves no coin unaccounted for.
        game.Cash = Steps.Sum(step => step.amount) + CompanyManager.Instance.GetCompanyUnlockCostByID(bossRoom);
        var office = game.OpenDebtOffice();
        foreach (var (step, feature) in Steps.Zip([Lbtn_Daily_login, Lbtn_Secretary, Company_CEO, Lbtn_Change_World]))
        {
            // The feature must be missing just before its own payment, which rules out an earlier
            // instalment having given it.
            Assert.DoesNotContain(feature, game.Save.list_unlockedElements);
            game.TapWhenReady(office.btn_pay);
            Assert.Contains(feature, game.Save.list_unlockedElements);
            TakeReward(game, step.reward);
        }
        Assert.Equal((0, 1, true), (game.Cash, office.img_fillbar.FillAmount, office.obj_btn_pay_blocker.Active));
        Assert.True(game.Shows(game.Text("Debt_Clear")) && CompanyManager.Instance.CheckIfCompanyUnlocked(bossRoom));
        game.TapWhenReady(office.btn_close);

        // Paid for but not yet on the main screen; the button is expected only after the trip to
        // the mine and back.
        Assert.False(game.Hud.btnChangeWorld.Active);
        game.TapWhenReady(game.Hud.btnIdleMine);
        game.Wait(1.5);
        game.TapWhenReady(game.Hud.btnIdleMine);
        game.Wait(1.5);
        AssertDebtIsGone();

        game.ScrollTo(game.Room(bossRoom).callUI);
        game.Tap(game.Room(bossRoom).callUI);
        Assert.Equal("<color=green>4</color>/4", game.Find<BossRoomView>().txt_to_do_num.Text);
        game.Back();
        // Having the secretary unlocked must also start the messages, so a bubble has to appear
        // within two minutes.
        game.WaitUntil(() => game.CanTap(PortalBubbleSystem.Instance.btn_react), seconds: 120);

        game.Relaunch();
        game.SkipToMainScene();
        game.TakeOfflineEarnings();
        AssertDebtIsGone();

        // Run before and after the relaunch, so the same outcome must hold both in play and from
        // the save.
        void AssertDebtIsGone()
        {
            Assert.False(game.Hud.btn_repay.Active);
            Assert.All([game.Hud.buttonDailyReward, game.Hud.buttonMessenger, game.Hud.btnChangeWorld], button => Assert.True(game.CanTap(button)));
        }
    }

    [Fact]
    public void The_save_that_the_reward_writes_at_once_holds_the_instalment_paid()
    {
        using var game = TestGame.AfterTutorial();
        // Exactly the price, so a stored cash of 0 shows that the payment is in the save.
        game.Cash = Steps[0].amount;
        var gems = game.Save.SuperCash;
        game.TapWhenReady(game.OpenDebtOffice().btn_pay);

        // Gems are saved at once, cash only with them: a save without the step would have it paid for twice.
        var stored = SaveReader.ReadWhole(Prefs.GetString(PLAYER_PEF.SAVE_GAME_DATA))!;
        Assert.True(stored.SuperCash > gems);
        Assert.Equal((0, 1), (stored.worldCash[Worlds.FirstCity], stored.repayProgressDict[(int)Worlds.FirstCity]));
    }

    [Fact]
    public void A_world_without_a_debt_shows_no_instalments()
    {
        using var game = TestGame.AfterTutorial();
        WorldManager.Instance.ChangeWorld(2);
        game.Wait(1);

        // The rows remain in the list but are inactive, so activity is checked and not the count.
        Assert.DoesNotContain(game.OpenDebtOffice().list_vo_repay, step => step.Active);
    }

    /// <summary>
    /// Waits for the popup, compares its item and closes it. An item that is a chest starts an
    /// opening, which has to be skipped before the office can be used again.
    /// </summary>
    static void TakeReward(TestGame game, int item)
    {
        game.WaitUntil(() => game.RewardPopup.isOpen);
        Assert.Equal(item, game.RewardPopup.currentItem?.ItemID);
        game.TapWhenReady(game.RewardPopup.okBtn_miscell);
        if (DataManager.Instance.ChestItemDictionary.Values.Any(chest => chest.ItemID == item))
            game.SkipChestOpening();
        game.Wait(1);
    }
}
