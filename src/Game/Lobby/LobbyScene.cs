/*
 * Builds the lobby's node tree inside the main scene and hands the lobby, the crowd and the
 * sweeper's path system the nodes they work on. Furnish makes the lobby's view first, since the
 * box-office lines are laid out from its offices, and then groups views, lines and the sweeper's
 * round under the lobby's top anchor. Line is the common maker of the queues, and BoxOfficeLine
 * calls it once per office.
 */
using static ReruLumora.Game.Lobby.Scenery.LobbyView;

namespace ReruLumora.Game.Lobby;

/// <summary>Puts the lobby and the box offices into the main scene.</summary>
public static class LobbyScene
{
    /// <summary>The draw order of what shows over every figure; a figure's is its depth below the lobby's top edge.</summary>
    public const int Signs = (int)MainScene.LobbyHeight + 100;

    public static void Furnish(MainScene scene)
    {
        var (lobby, crowd) = (scene.System<LobbySystem>(), scene.System<LobbyAIController>());
        lobby.ui_view = Ui.Part<LobbyUIView>();

        // The player's boosters are shown from the lobby's booster button, so news of them is told there.
        scene.System<SimulationStaticUIController>().redPointList.Add(lobby.ui_view.obj_boost_point.Named("Item Point"));
        // Both systems hold this same list, road before hall, so a change made through one shows
        // in the other.
        lobby.list_view = crowd.list_view = [Road(), Hall()];
        // One line per office in the order of the views: the crowd passes a line's index to
        // ProcessCustomers, which uses it to pick the office.
        crowd.box_office_queues = [.. lobby.ui_view.list_box_offlice.Select(BoxOfficeLine)];
        scene.Lobby.With(Ui.Group(
            Ui.Group([.. lobby.list_view]),
            lobby.ui_view,
            Ui.Group([.. crowd.box_office_queues]),
            crowd.tuck_shop_queue = Line("Tuck shop", LineUpDirection.E, head: Spot(-400, -528), entry: Spot(-20, -548), padding: 34, places: 6),
            crowd.ticket_checker_queue = Line("Ticket checker", LineUpDirection.W, head: Spot(350, -604), entry: Spot(-60, -616), padding: -20, places: 20),
            crowd.btn_test = Kit.IconButton("Person").At(0, -1400).Hidden(),
            SweepersRound(scene.System<StaticPathAISystem>(), scene.CinemaView)).At(Anchor.Top));
    }

    static LineUpQueue BoxOfficeLine(BoxOfficeView office, int index)
    {
        // Taking x from the office keeps its line straight below it; the entry lies 326 units
        // further down than the head.
        var x = office.Node.AnchoredPosition.X;
        return Line($"Box office {index + 1}", LineUpDirection.S, head: Spot(x, -1234), entry: Spot(x, -1560), padding: -56, places: 4);
    }

    /// <summary>
    /// The sign of the padding points from head to entry: 34 for the tuck shop (x from -400 to
    /// -20), -20 for the ticket checker (350 to -60), -56 for a box office (y from -1234 to -1560).
    /// </summary>
    static LineUpQueue Line(string name, LineUpDirection direction, Node head, Node entry, float padding, int places) =>
        Ui.Group(head, entry).Named(name).Add(new LineUpQueue { direction = direction, tr_start = head, tr_line = entry, f_padding = padding, i_maxNum = places });

    /// <summary>
    /// The sweeper and the path carry the same name, which is also the name the sweeper is listed
    /// under.
    /// </summary>
    static Node SweepersRound(StaticPathAISystem system, Canvas canvas)
    {
        const string Sweeper = "Sweeper";
        var sweeper = new StaticPathAI { AIPrefab = Ui.Part<StaticPathAIView>().Hidden(), scale = new(1, 1) };
        var round = new StaticPath
        {
            objName = Sweeper,
            AIMovementSpeed = new(1.6f, 2),
            isSpawnOnAwake = true,
            path = Ui.Group(
                Point(-610, -1340, SimulationEnum.AIAnimation.Move_Down_R),
                Point(-60, -1500, SimulationEnum.AIAnimation.Move_Up_R),
                Point(610, -1260, SimulationEnum.AIAnimation.Move_Up_R)),
        };
        sweeper.InitParams(Sweeper);
        round.InitParams();
        system.aiObjects.Add(new StaticPathAIObject(Sweeper, sweeper));
        system.aiPaths.Add(new StaticPathObject { pathName = "Pavement", aiPath = round });
        system.targetCanavs = canvas;
        return Ui.Group(
            round.path,
            sweeper.AIPrefab,
            system.DebugTag = Ui.Part<DebugTag>().Hidden(),
            system.debugDot = Ui.Part(() => Ui.Box(Color.White, 12).Sized(24).InOrder(Signs)).Hidden().Get<Box>()!);

        // Draw order is depth, as for the other figures: a point at y -1500 gets 1500 and so shows
        // over one at -1260, which gets 1260.
        static Node Point(float x, float y, SimulationEnum.AIAnimation stretch) =>
            Spot(x, y).Having(new StaticPathAIPointView { SetAnimtaionTo = stretch, SetSortingLayerTo = -(int)y });
    }
}
