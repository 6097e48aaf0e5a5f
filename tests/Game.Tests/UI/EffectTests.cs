/*
 * Checks the moving and decorative parts of the screen by sampling them at chosen moments of game
 * time. Flights are caught just before and just after their end, which pins their length to a few
 * frames. The last test travels between the two worlds and compares all the pictures shown with
 * those that belong to each world.
 */
namespace ReruLumora.Game.Tests.UI;

/// <summary>Flying coins, the tap cursor and each world's money.</summary>
public sealed class EffectTests
{
    [Fact]
    public void Thirty_gems_fly_into_the_counter_and_are_gone()
    {
        using var game = TestGame.AfterTutorial();
        var layer = Stage.FindByTag(CashFlyEffect.LayerTag)!;
        // The layer may already have children, so the coins are counted, and later picked out,
        // from this number on.
        var before = layer.Children.Count;
        game.Controller.CashFlyEffect.StartEff(beginPos: null, ItemType.AddSuperCash);
        // The coins exist as soon as the call returns, before any frame has passed.
        Assert.Equal(before + 30, layer.Children.Count);

        game.Wait(2.22);
        // After 2.22 seconds one coin is left, less than a unit from the gem icon; 0.05 seconds
        // later it is gone too.
        var last = Assert.Single(layer.Children.Skip(before));
        Assert.True(Vector2.Distance(Stage.FindByTag("supercashicon")!.ScreenRect.Center, last.ScreenPosition) < 1);
        game.Wait(0.05);
        Assert.Equal(before, layer.Children.Count);
    }

    [Fact]
    public void Doubled_offline_earnings_scatter_and_gather_in_a_second()
    {
        using var game = TestGame.AfterTutorial();
        game.TapWhenReady(game.ReturnAfter(TIME.HOUR).doubleRewardBtn);
        var target = game.Hud.simulationCashText.Node;
        game.WaitUntil(game.Shows<ExplodeFlyAnim>);
        game.Wait(0.5);
        var coins = Stage.FindAllShown<ExplodeFlyAnim>();
        // Halfway through, 15 different positions show that the coins are scattered and not
        // stacked.
        Assert.Equal(15, coins.Select(coin => coin.Node.ScreenPosition).Distinct().Count());
        game.Wait(0.48);
        // At 0.98 seconds the same coins have closed in on the cash counter, and at 1.03 none may
        // be left.
        Assert.All(coins, coin => Assert.True(Vector2.Distance(coin.Node.ScreenPosition, target.ScreenRect.Center) < 200));
        game.Wait(0.05);
        Assert.False(game.Shows<ExplodeFlyAnim>());
    }

    [Theory]
    [InlineData(FlyEffectType.DefaultType, 56)]
    [InlineData(FlyEffectType.FlyLike, 25)]
    [InlineData(FlyEffectType.ElevatorFlyEffect, 31)]
    public void A_route_flight_steps_after_each_frame_from_the_next_and_ends_near_its_last_point(FlyEffectType type, int updates)
    {
        using var game = TestGame.Launch();
        // These are the four points of the route; the last lies at x = 100, which the final check
        // relies on.
        var route = Ui.Group(new Node().At(0, 0), new Node().At(0, 100), new Node().At(100, 100), new Node().At(100, 0));
        var flyer = Ui.Host<BezierFollow>();
        flyer.Node.SetParent(null);
        var (start, end) = (Clock.Frame, 0L);
        flyer.StartFlyAnimation(route, () => end = Clock.Frame, type);
        // Starting the flight moves nothing yet; the first step belongs to the next frame.
        Assert.Equal(0, flyer.tParam);
        game.Step();
        // One frame adds the frame time multiplied by the rate. The rate is 2 for the elevator;
        // for the others it is the speed as read after this step, less 0.03 or 0.15.
        Assert.Equal(Clock.Step * (type == FlyEffectType.ElevatorFlyEffect ? 2 : flyer.speedModifier - (type == FlyEffectType.DefaultType ? 0.03f : 0.15f)), flyer.tParam, 1e-6);
        game.WaitUntil(() => flyer.IsDestroyed, 2);

        Assert.Equal(updates, end - start);
        // The flight may end slightly off its last point, hence the tolerance of 2.
        Assert.Equal(100, flyer.catPosition.X, 2.0);
    }

    [Fact]
    public void Every_press_clicks_and_shows_the_cursor_for_a_second()
    {
        using var game = TestGame.AfterTutorial();
        var cursor = game.Find<CursorController>().cursor;
        foreach (var point in new[] { new Vector2(4, 900), new Vector2(4, 1000) })
        {
            game.TapAt(point);
            Assert.Equal((point, DATA_RESOURCES.AUDIO.Click), (cursor.Node.ScreenPosition, game.Speakers.Played[^1].Clip.Path));
            // The second press comes 0.8 seconds after the first, while the cursor is still
            // showing, so a low value proves that the animation starts afresh.
            Assert.True(cursor.NormalizedTime < 0.2f);
            game.Wait(0.8);
            Assert.True(cursor.Active);
        }

        // This makes 1.1 seconds since the last press, just past the second for which the cursor
        // shows.
        game.Wait(0.3);
        Assert.False(cursor.Active);
    }

    [Fact]
    public void In_the_second_world_no_coin_of_the_first_is_left_and_gem_prices_stay()
    {
        using var game = TestGame.AfterTutorial();
        var gemPrice = Kit.PriceButton().Also(button => button.Icon.Show(DATA_IMAGE.SuperCashIcon)).OnLayer(Layers.Scene);
        gemPrice.Node.SetParent(null);
        var counter = Kit.Number().Node.Add(new CoinController { CoinType = CoinType.SimCoin });
        counter.Node.SetParent(null);
        Kit.Icon("Coins").OnLayer(Layers.Scene).Node.SetParent(null);
        // Going to the second world and back tests the change in both directions. The number
        // beside each world is the other world's place in the picture tables; the present world's
        // is (int)world - 1.
        foreach (var (world, gone) in new[] { (Worlds.SecondCity, 0), (Worlds.FirstCity, 1) })
        {
            game.TravelTo(world);
            var house = game.GoToHouse(1);
            var pictures = Stage.FindAllShown<Image>().Select(image => image.Picture?.Path).ToHashSet();
            counter.SetMoney(1500, minify: true, showMoney: true, "");
            Assert.Equal($"<sprite={(int)world - 1}>1.5K", counter.text);
            house.StartMoneyBubbleTapAnimation();
            Assert.StartsWith($"+<sprite={(int)world - 1}>", house.moneyJumpText.Text);

            Assert.Superset(new HashSet<string?> { WorldMoney.Picture }, pictures);
            // Neither the plain coin nor the other world's money may show. An empty overlap would
            // also pass with no coins on screen, so the next check demands this world's own.
            Assert.Empty(pictures.Intersect(["Icons/Coin", DATA_RESOURCES.IMAGE.CURRENCY[gone], DATA_RESOURCES.IMAGE.COINS[gone]]));
            Assert.Contains(DATA_RESOURCES.IMAGE.COINS[(int)world - 1], pictures);
            // Gems are the same in both worlds, so this icon must outlast the journeys.
            Assert.Equal(DATA_IMAGE.SuperCashIcon, gemPrice.Icon.Picture!.Path);
        }
    }
}
