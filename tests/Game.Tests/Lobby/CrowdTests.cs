/*
 * Plays the lobby in simulated time and checks that customers, cash and the audience count stay in
 * step. A customer queues at a box office, pays, moves on to the snack counter and the ticket
 * line, and walks into a house that is admitting. Tests put movies on, wait for a state to be
 * reached and then compare the game's counters with the figures on screen. Inside supplies the
 * independent count by subtracting the box office lines from the queue members found in the
 * lobby's views. RunFiveHouses repeats such checks each minute while the worlds alternate.
 */
using System.Globalization;

namespace ReruLumora.Game.Tests.Lobby;

/// <summary>Follows the customers from the street to the houses.</summary>
public sealed class CrowdTests
{
    [Fact]
    public void A_customer_pays_at_both_counters_and_walks_into_the_house()
    {
        using var game = TestGame.AfterTutorial();
        var view = game.GoToLobby();
        var office = view.list_box_offlice[0];
        Assert.Equal("PENDING MOVIE", office.txt_status.Text);
        Assert.Equal([false, true, true, true, true], view.list_box_offlice.Select(each => each.obj_inactive.Active));

        game.PickMovie(game.GoToHouse(1), game.FinishedMovie());
        // The status text turns from the pending notice into a price once a movie is on, so it is
        // parsed only when a sale is under way.
        game.WaitUntil(() => office.img_fill.FillAmount > 0.5f);
        Assert.True(office.obj_fillbar.IsShown);
        var price = double.Parse(office.txt_status.Text, CultureInfo.InvariantCulture);
        // The customer's look is kept now because the figure leaves this line after paying. The
        // same spine data at the snack counter shows that the look was carried over.
        var look = game.Crowd.box_office_queues[0].list_qm[0].GUIAgent!.spine.Data;
        game.WaitUntil(() => game.Cash > 0);
        Assert.InRange(game.Cash / game.Houses.GetWorldHouseIncome(1), 0.85, 1.15); // the price is drawn anew each time
        Assert.Equal($"+<sprite=0>{NumberFormatter.MinifyFormat(game.Cash)}", office.tmp_snack_money_jump.Text);

        game.WaitUntil(() => game.Crowd.tuck_shop_queue.queueCount > 0);
        // Refreshed once a second, the price wobbles by the movie's random share of a hundredth.
        Assert.Equal(price, double.Parse(office.txt_status.Text, CultureInfo.InvariantCulture), 0.02 * price);
        Assert.Same(look, game.Crowd.tuck_shop_queue.list_qm[0].GUIAgent!.spine.Data);
        Assert.Equal($"1/{game.Lobby.LobbyAudienceCap}", view.txt_seats.Text);
        game.WaitUntil(() => view.TS_view.img_fill.FillAmount == 1);
        // Cash is read between the full bar and the money bubble, so the difference holds the
        // snack payment and not the ticket.
        var before = game.Cash;
        game.WaitUntil(() => view.ani_money_bubble.Active);
        Assert.Equal(game.Lobby.SnackIncome, game.Cash - before, 6);

        game.WaitUntil(() => game.House(1).walkingFans == 1);
        game.WaitUntil(() => game.House(1).walkingFans == 0);
        Assert.True(game.House(1).currentHouseModel.numOfFans > 0);
        Assert.Equal(Inside(game), game.Lobby.LobbyTotalAudience);
    }

    [Fact]
    public void A_full_lobby_holds_the_box_offices_until_a_house_admits_again()
    {
        using var game = TestGame.AfterTutorial();
        var view = game.GoToLobby();
        var house = game.PutMovieOn(1);
        game.FillHouses();
        game.WaitUntil(() => house.State == HouseState.PlayingMovie);
        game.WaitUntil(() => view.obj_full.Active);
        Assert.False(view.txt_seats.Active);

        // With no house admitting, the ticket line fills up to the audience cap. From then on the
        // box office may neither sell nor fill its bar until the house lets people in.
        game.WaitUntil(() => game.Crowd.ticket_checker_queue.queueCount == game.Lobby.LobbyAudienceCap);
        var cash = game.Cash;
        game.WaitUntil(() => house.State == HouseState.WalkingIn, 300);
        Assert.Equal(cash, game.Cash);
        Assert.Equal(0, view.list_box_offlice[0].img_fill.FillAmount);
        Assert.All(game.Crowd.ticket_checker_queue.list_qm, member => Assert.Equal(QMState.Reru, member.state));
        // Sales must start again by themselves once the house admits.
        game.WaitUntil(() => game.Cash > cash, 15);
    }

    [Fact]
    public void A_follower_caught_mid_walk_close_behind_a_standing_member_stands_still()
    {
        using var game = TestGame.AfterTutorial();
        game.GoToLobby();
        game.PutMovieOn(1);
        var line = game.Crowd.box_office_queues[0];
        // Both the head of the line and its follower must be standing first, so that the follower
        // is already close behind when it is sent walking.
        game.WaitUntil(() => line.list_qm.Count >= 2 && line.list_qm.Take(2).All(member => member.state == QMState.Reru), 120);

        var follower = line.list_qm[1];
        // The follower is pushed into a walk 200 units to the side, and a single decision must
        // then return it to standing, in its state as well as in its pose.
        follower.ToDestination(follower.Node.LocalPosition + new Vector2(200, 0));
        follower.DecisionMaking();
        var pose = follower.GUIAgent!.spine.Animation ?? "";
        Assert.Equal(QMState.Reru, follower.state);
        Assert.True(pose.StartsWith(AIGraphicAgent.idleDownKey, StringComparison.Ordinal) || pose.StartsWith(AIGraphicAgent.idleUpKey, StringComparison.Ordinal), pose);
    }

    [Theory]
    [InlineData("no room inside")]
    [InlineData("no room in the ticket line")]
    [InlineData("no house waiting")]
    public void A_customer_who_cannot_go_on_leaves_the_count(string mishap)
    {
        using var game = TestGame.AfterTutorial();
        game.PutMovieOn(1);
        // The cases build on each other: "no room inside" closes both later lines, "no room in the
        // ticket line" closes just that one, and "no house waiting" closes neither.
        if (mishap != "no house waiting")
            game.Crowd.ticket_checker_queue.i_maxNum = 0;
        if (mishap == "no room inside")
            game.Crowd.tuck_shop_queue.i_maxNum = 0;

        var (sold, counted) = (0, 0);
        // The condition also does the work of the test at each poll: it empties the list of
        // admitting houses, compares the counts and notes each rise. With a cap of 10 it waits for
        // 13 rises, which can only happen if stranded customers are taken off the count; otherwise
        // it would stick at the cap.
        game.WaitUntil(() =>
        {
            game.Houses.nextTargetWalkInHouse.Clear();
            Assert.Equal(Inside(game), game.Lobby.LobbyTotalAudience);
            sold += game.Lobby.LobbyTotalAudience > counted ? 1 : 0;
            counted = game.Lobby.LobbyTotalAudience;
            return sold > game.Lobby.LobbyAudienceCap + 2;
        }, 120);
    }

    [Fact]
    public void A_world_switch_breaks_off_the_serving_and_drops_the_reserved_seats()
    {
        using var game = TestGame.AfterTutorial();
        var house = game.PutMovieOn(1);
        var office = game.Lobby.ui_view.list_box_offlice[0];
        // Both must be in progress at once, so that the switch interrupts a walk into the house
        // and a sale at the counter.
        game.WaitUntil(() => house.walkingFans > 0 && office.b_isTweening);

        game.MoveToWorld(Worlds.SecondCity);
        // This is read after the switch, so it is the second world's cash. A sale from the first
        // world that still completed would raise it during the ten seconds.
        var cash = game.Cash;
        game.Wait(10);
        Assert.Equal(cash, game.Cash);
        Assert.Equal((0, 0, false, 0), (game.Lobby.LobbyTotalAudience, house.walkingFans, office.b_isTweening, office.img_fill.FillAmount));
        Assert.Empty(game.Houses.nextTargetWalkInHouse);
        Assert.Empty(game.Crowd.list_ai_agent);
        // Box numbers run on across worlds, so the second world's five boxes are 6 to 10.
        Assert.Equal(["6", "7", "8", "9", "10"], game.Lobby.ui_view.list_box_offlice.Select(each => each.txt_box_num.Text));
    }

    // A restarted line spawns at once; the top floor's id (10) names no line and is refused.
    [Theory]
    [InlineData(2, new[] { 0, 2, 0, 0, 0 })]
    [InlineData(5, new[] { 0, 0, 0, 0, 1 })]
    public void A_new_movie_restarts_the_line_that_its_house_id_names(int floor, int[] queued)
    {
        using var game = TestGame.AfterTutorial();
        game.MoveToWorld(Worlds.SecondCity);
        var house = game.PutMovieOn(floor);
        var line = game.Crowd.box_office_queues[floor - 1];
        // The line holds one customer before the restart. For floor 2 the restart adds a second at
        // once, giving 2, while for floor 5 the refused id leaves it at 1.
        game.WaitUntil(() => line.i_currentQueueNum == 1);
        game.Crowd.InstantChangeQueueSpawningSpeed(house.currentHouseModel.houseId);
        Assert.Equal(queued, game.Crowd.box_office_queues.Select(each => each.i_currentQueueNum));
    }

    [Fact]
    public void Income_keeps_coming_through_world_switches() => RunFiveHouses(minutes: 12, minutesPerWorld: 3);

    // Two hours of play take forty seconds, more than the rest of the lobby's tests together, to find the slow faults
    // that twelve minutes may not show (a line that stalls, income that dries up): run it by hand (--explicit only)
    // after a change to the crowds or the houses.
    [Fact(Explicit = true)]
    public void Income_keeps_coming_for_two_hours() => RunFiveHouses(minutes: 120, minutesPerWorld: 7);

    static void RunFiveHouses(int minutes, int minutesPerWorld)
    {
        using var game = TestGame.AfterTutorial();
        for (var minute = 0; minute < minutes; minute++)
        {
            // Minute 0 switches as well, so with 3 minutes per world the short run changes worlds
            // at minutes 0, 3, 6 and 9.
            if (minute % minutesPerWorld == 0)
                game.TravelTo(game.Lobby.currentWorld == 1 ? Worlds.SecondCity : Worlds.FirstCity);
            for (var floor = 1; floor <= 5; floor++)
            {
                if (game.House(floor).CheckIsMovieEmpty())
                    game.PutMovieOn(floor);
            }

            // This is read after any switch, so both readings belong to the same world.
            var cash = game.Cash;
            game.Wait(60);
            Assert.True(game.Cash > cash, $"No income in minute {minute}.");
            Assert.Equal(Inside(game), game.Lobby.LobbyTotalAudience);
            // Each queue member in the scene must have its entry in the agent list; a difference
            // means figures left behind or entries never removed.
            Assert.Equal(game.Engine.Root.FindAll<QueueMember>().Count, game.Crowd.list_ai_agent.Count);
        }
    }

    /// <summary>The figures on screen that have bought a ticket.</summary>
    static int Inside(TestGame game) =>
        game.Crowd.list_view.Sum(level => level.Node.FindAll<QueueMember>().Count) - game.Crowd.box_office_queues.Sum(line => line.i_currentQueueNum);
}
