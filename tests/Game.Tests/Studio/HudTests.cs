/*
 * Checks the display that stays around the game's scenes: wallet and trend texts, red points, the
 * buttons that open screens, and the counters that can float above a room. Tests write to the
 * save, the season or the wallet and then let game time run with Step or Wait, since the display
 * catches up on its own refresh and not at the write. The lengths of those waits are therefore
 * often part of what is checked.
 */
namespace ReruLumora.Game.Tests.Studio;

public class HudTests
{
    /// <summary>
    /// Boosters are told apart by their income multiple, so 2 and 5 give different items. First
    /// throws if the table has none.
    /// </summary>
    static ItemsEntity.Param Booster(int multiple) =>
        DataManager.Instance.ItemsEntity.Params.First(item => item.Code == ItemCode.Booster && item.CompleteIncomeIncreaseFactor == multiple);

    /// <summary>
    /// Matches on part of the node's name. A name that is not in the list counts as unlit, like a
    /// node that is switched off.
    /// </summary>
    static bool Lit(TestGame game, string point) => game.Hud.redPointList.Exists(node => node.Name.Contains(point) && node.Active);

    [Fact]
    public void The_top_bar_follows_the_wallet_the_month_and_an_override()
    {
        using var game = TestGame.AfterTutorial();
        var hud = game.Hud;
        (game.Cash, game.Gems) = (12_500, 240);
        game.Step();
        Assert.Equal(("12.5K", "240"), (hud.simulationCashText.Text, hud.superCashText.Text));

        // The bar shows the time left: with three quarters of the month gone it stands at 0.25 and
        // sinks a little during the wait.
        SeasonSystem.Instance.currentMonthTimePast = SeasonSystem.Instance.timePerMonth * 0.75f;
        game.Wait(2);
        Assert.InRange(hud.trendFillBar.FillAmount, 0.2f, 0.26f);

        // A return can leave the month run out until the calendar's next second turns it; that time is none, not for ever.
        SeasonSystem.Instance.currentMonthTimePast = SeasonSystem.Instance.timePerMonth;
        game.Step();
        Assert.Equal(DoctorStrange.SecondsToTime(0f), hud.trendFillBarText.Text);

        // Steps to the following genre and wraps round, 3 to 4 and 6 to 1, so the next trend
        // differs from the current one and the change can be seen in the text.
        var next = (SimulationEnum.MovieType)(game.Save.currentTrend.nextTrend = game.Save.currentTrend.currentTrend % 6 + 1);
        SeasonSystem.Instance.currentMonthTimePast = SeasonSystem.Instance.timePerMonth - 1;
        game.Wait(4);
        Assert.Contains(game.Text($"Title_{next}"), hud.trendText.Text);
        Assert.InRange(hud.trendFillBar.FillAmount, 0.99f, 1);

        // With 900,000 left of 1,000,000 the bar starts at 0.9 and may sink slightly before it is
        // read. The flag set below announces the change.
        game.Save.overrideTrend = new((int)SimulationEnum.MovieType.War, 900_000, 1_000_000);
        SimulationController.Instance.isPendingTrendChangedMessage = true;
        game.Wait(3);
        Assert.Contains($"<color=Red>{game.Text("Title_War")}", hud.trendText.Text);
        Assert.InRange(hud.trendFillBar.FillAmount, 0.88f, 0.9f);
    }

    [Fact]
    public void The_shelf_hangs_between_the_top_bar_and_the_scene_and_the_notice_stands_on_it()
    {
        using var game = TestGame.AfterTutorial();
        game.Step();
        var shelf = game.Hud.topMenu.Child("Shelf")!.ScreenRect;
        var notice = game.Hud.objectiveNoticePlace.ScreenRect;
        var scene = game.Engine.Root.FindAll<ScrollView>(includeInactive: true).First(view => view.Node.Name == "Cinema Building").Node.ScreenRect;

        // An intersection equal to the notice means that the notice lies wholly inside the shelf.
        // Y grows upwards, so the scene's top edge must meet the shelf's bottom edge.
        Assert.Equal(notice, shelf.Intersect(notice));
        Assert.Equal(scene.Max.Y, shelf.Min.Y, 0.5f);
    }

    [Fact]
    public void Red_points_light_up_in_time_and_the_item_point_goes_out_once_seen()
    {
        using var game = TestGame.AfterTutorial();
        game.Wait(1);
        Assert.False(Lit(game, "Gacha Point"));

        game.Save.Gem100GachaTicket = 1;
        // No real count is negative, so whatever the player holds looks like a change and lights
        // the item point.
        game.Hud.currentBoosterCount = -1;
        game.Wait(1);
        Assert.True(Lit(game, "Gacha Point") && Lit(game, "Item Point"));

        game.Controller.DialogController.DialogBoosterInventory.OnShow();
        game.Wait(1);
        Assert.False(Lit(game, "Item Point"));
    }

    [Fact]
    public void The_item_point_stands_on_the_lobbys_booster_button_and_a_new_start_brings_no_news()
    {
        // These boosters are in the save before the game starts, so they must not light the point;
        // the one added while it runs must.
        using var game = TestGame.AfterTutorial(arrange: save => save.ItemDictionary[Booster(2).ItemID] = 2);
        var point = game.Lobby.ui_view.obj_boost_point;
        Assert.Same(point, game.Hud.redPointList.Single(node => node.Name.Contains("Item Point")));
        game.Wait(2);
        Assert.False(point.Active);

        game.Controller.AddCustomItem(Booster(5), showEffect: false);
        game.Wait(1.1);
        Assert.True(point.Active);
        game.Tap(game.GoToLobby().btn_boost);
        game.Wait(1.1);
        Assert.False(point.Active);
    }

    [Fact]
    public void Rewards_light_their_points_within_a_second_and_affordable_steps_within_three()
    {
        using var game = TestGame.AfterTutorial();
        game.GivePopstar(PopstarController.StarterId);
        game.Tap(game.OpenDebtOffice().btn_close);
        // The reward falls due in four seconds: the points are dark after three, and the rewards
        // are lit 1.05 seconds after the due time. The steps get two seconds more, 3.05 from the
        // moment the cash arrives.
        DataManager.Instance.NextDayRewardTime = game.Controller.GetCurrentTime().AddSeconds(4).Ticks;
        string[] rewards = ["Daily Reward Point", "Trophy Point"], steps = ["HR Point", "Debt_Point"];
        game.Wait(3);
        Assert.DoesNotContain([.. rewards, .. steps], point => Lit(game, point));

        game.Wait(1);
        game.CompleteCurrentObjective();
        game.Cash = 1e12;
        game.Wait(1.05);
        Assert.All(rewards, point => Assert.True(Lit(game, point), point));
        game.Wait(2);
        Assert.All(steps, point => Assert.True(Lit(game, point), point));
    }

    [Fact]
    public void Each_button_opens_its_screen()
    {
        using var game = TestGame.AfterTutorial();
        var hud = game.Hud;
        UnlockStuffsController.Instance.Unlock(UnlockableElements.Lbtn_Secretary);
        UnlockStuffsController.Instance.Unlock(UnlockableElements.Lbtn_Debt);

        Opens<IAPView>(hud.btnChestShop, hud.btnPopIAP, hud.btnSimCashIAP, hud.btnSuperCashIap);
        Opens<DialogGacha>(hud.btnGacha);
        Opens<MissionDialogController>(hud.btn_mission);
        Opens<DialogAdsBooster>(hud.btnBoost);
        Opens<DialogOption>(hud.btnSetting);
        Opens<DialogNewDailyReward>(hud.buttonDailyReward);
        Opens<CollaborationDialog>(hud.btnCollaboration);
        Opens<RepayRoomView>(hud.btn_repay);

        game.TapWhenReady(hud.buttonMessenger);
        game.TapWhenReady(game.Find<SecretaryConversationView>().btn_upper_back);

        var offer = game.ShopRow(row => row.conditionalcontent > 0);
        game.Shop.IAPCountDown[offer.productid] = 600;
        // The popup is held back so that the tap on the package button is what opens the dialog.
        game.Shop.UpdateConditionalContentView(callPopup: false);
        Opens<PopUpIAPPackageDialog>(hud.btn_popup_package);
        Assert.NotEmpty(hud.tmp_popup_time_text.Text);

        // From here on the cinema side is shown, where the gacha button cannot be tapped, so the
        // buttons of the first side have to come before this.
        game.TapWhenReady(hud.button_To_Idle_Building[0]);
        Opens<DialogBuyMovie>(hud.btnBuyMovie);
        Opens<DiscordNavigator>(hud.buttonDiscord);
        game.TapWhenReady(hud.btnSimpleCinema);
        Assert.True(OtherCinemaBuildingController.Instance.showing);

        // Taps each button in turn, checks that the screen is up, and goes back. It waits until
        // the screen is gone before the next tap, because several buttons open the same screen and
        // a leftover one would pass the check.
        void Opens<T>(params Button[] buttons) where T : class
        {
            foreach (var button in buttons)
            {
                game.TapWhenReady(button);
                game.Wait(0.5);
                Assert.True(game.Shows<T>(), $"{button.Node.Path} opens {typeof(T).Name}");
                game.Back();
                game.WaitUntil(() => !game.Shows<T>(), seconds: 2);
            }
        }
    }

    [Fact]
    public void The_middle_button_switches_sides_and_each_side_has_its_own_buttons()
    {
        using var game = TestGame.AfterTutorial();
        var hud = game.Hud;
        foreach (var inCinema in new[] { true, false })
        {
            game.Tap(hud.btnIdleMine);
            // Taps cannot be judged while the scene change still has its blocker up.
            game.WaitUntil(() => !ChangeSceneHandler.Instance.changeScene.blocker.Active);
            Assert.Equal((inCinema, !inCinema), (game.CanTap(hud.btnBuyMovie), game.CanTap(hud.btnGacha)));
        }
    }

    [Fact]
    public void A_coin_flies_into_the_counter_and_is_gone_after_a_second()
    {
        using var game = TestGame.AfterTutorial();
        game.Hud.AddSimCoinFlyFrom(game.Hud.btnBoost);
        // The coin is the newest child right after the call, so it is picked up at once. It has to
        // reach the counter by 0.95 seconds and be destroyed by 1.05.
        var coin = game.Hud.topMenu.Parent!.Children[^1];
        game.Wait(0.95);
        Assert.InRange(Vector2.Distance(coin.ScreenPosition, game.Hud.simulationCashText.Node.ScreenPosition), 0, 5);
        game.Wait(0.1);
        Assert.True(coin.IsDestroyed);
    }

    [Fact]
    public void A_floated_counter_can_be_tapped_above_a_room()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenCollection();
        game.Hud.FloatResourceButtonToTop(ResourceButton.btnSuperCash);
        game.Step();
        // Only the floated counter rises above the collection room; the other stays covered, which
        // shows that the room really does block the bar.
        Assert.Equal((true, false), (game.CanTap(game.Hud.btnSuperCashIap), game.CanTap(game.Hud.btnSimCashIAP)));
        game.Hud.ResetResourceButton(ResourceButton.btnSuperCash);
        game.Step();
        Assert.False(game.CanTap(game.Hud.btnSuperCashIap));
    }
}
