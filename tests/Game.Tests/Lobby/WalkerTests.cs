/*
 * Checks the people who move through the lobby: agents that roam and carry rewards, and figures
 * that follow a fixed path. The agents are spawned through Crowd, handed a reward with Carry or a
 * decision with Decide, and watched while game time passes. The path figure is timed against the
 * length of its path.
 */
namespace ReruLumora.Game.Tests.Lobby;

/// <summary>The free walkers and those on fixed paths.</summary>
public sealed class WalkerTests
{
    [Fact]
    public void Walkers_roam_both_levels_and_leave_when_their_time_is_up()
    {
        using var game = TestGame.AfterTutorial();
        // ToList matters: a lazy sequence would spawn new walkers each time it was read. It also
        // keeps the walkers at hand after the crowd's own list has emptied. The remainder i % 2
        // alternates the first two types.
        var walkers = Enumerable.Range(0, 12).Select(i => game.Crowd.SpawnAIAgent((LobbyAIType)(i % 2))).ToList();
        game.WaitUntil(() => walkers.Exists(walker => walker.Node.Parent == game.Crowd.list_view[1].tr_AI_Holder));
        game.WaitUntil(() => game.Crowd.list_ai_agent.Count == 0, game.Crowd.f_max_lifeTime + 15);
        Assert.All(walkers, walker => Assert.Equal((false, LobbyAIAgent.NoReward), (walker.IsShown, walker.rewardType)));
        Assert.DoesNotContain(walkers, walker => walker is { e_type: LobbyAIType.RoadWanderer, e_lobby_level: LobbyLevel.Cinema });
    }

    [Fact]
    public void A_tip_is_collected_once()
    {
        using var game = TestGame.AfterTutorial();
        var item = game.BoosterOf(2).ItemID;
        game.Crowd.SpawnAIAgent(LobbyAIType.RoadWanderer).Carry(new LobbyAudienceRewardData { type = LobbyAIAgent.Tip, reward = item });
        game.Lobby.AutoCollect();
        // The second collection must find nothing, leaving one item in the inventory.
        game.Lobby.AutoCollect();
        Assert.Equal(1, DataManager.Instance.ItemInventory[item]);

        var walker = game.Crowd.SpawnAIAgent(LobbyAIType.RoadWanderer);
        walker.Carry(new LobbyAudienceRewardData { type = LobbyAIAgent.Tip, reward = item });
        // A reward of type 3 carried after a tip must leave the reward button switched off.
        walker.Carry(new LobbyAudienceRewardData { type = 3, reward = item });
        Assert.False(walker.btn_reward.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_advert_bubble_stops_its_walker_on_the_level_it_was_leaving_or_standing_on(bool standing)
    {
        using var game = TestGame.AfterTutorial();
        game.GoToLobby();
        var walker = game.Crowd.SpawnAIAgent(LobbyAIType.CinemaViewer);
        walker.Carry(new LobbyAudienceRewardData { type = LobbyAIAgent.Advert, reward = game.BoosterOf(2).ItemID });
        game.WaitUntil(() => game.CanTap(walker.btn_reward));
        // Forces the walker's next move: it either stands still or sets off for the other level.
        // The bubble must be tappable first.
        walker.Decide(standing ? game.Crowd.f_standing : game.Crowd.f_switch_lobby);
        // Passes at once for the leaving walker; the standing one must really have stopped.
        game.WaitUntil(() => !standing || (walker.b_is_stand_before && game.CanTap(walker.btn_reward)));
        game.Tap(walker.btn_reward);
        var place = walker.Node.LocalPosition;
        game.Wait(10);
        Assert.True(game.Shows("Watch Ads for reward?"));
        Assert.Equal((LobbyLevel.Road, place), (walker.e_lobby_level, walker.Node.LocalPosition));
    }

    [Fact]
    public void A_figure_walks_its_path_at_its_speed_and_is_gone_at_the_end()
    {
        using var game = TestGame.AfterTutorial();
        var path = StaticPathAISystem.Instance.aiPaths[0].aiPath;
        // Pairs each point with its successor and adds up the legs, so n points give n - 1
        // distances.
        var length = path.pathPoints.Zip(path.pathPoints.Skip(1), (from, to) => Vector2.Distance(from.Node.LocalPosition, to.Node.LocalPosition)).Sum();
        path.MovementSpeed = 5;
        StaticPathAISystem.Instance.InitialSpawn();
        var figure = game.Find<StaticPathAIView>();

        // At speed 5 a figure covers 500 units a second. A path of 1000 units takes 2 seconds, so
        // the figure is checked at 1.9 and must be gone at 2.1. Just before the end it plays the
        // animation set by the last point but one.
        game.Wait(length / 500 - 0.1);
        Assert.Equal($"{path.pathPoints[^2].SetAnimtaionTo}", figure.Node.Get<Figure>()!.Animation);
        Assert.False(figure.IsDestroyed);
        game.Wait(0.2);
        Assert.True(figure.IsDestroyed);
    }
}
