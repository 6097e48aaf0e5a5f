namespace ReruLumora.Game.Lobby.Crowd;

/// <summary>Fills the lobby with customers and moves them from counter to counter.</summary>
public sealed partial class LobbyAIController : StartUpSystem
{
    /// <summary>The position under which the tuck shop and the ticket checker are served.</summary>
    const int OnlyCounter = 1;

    /// <summary>Every customer and walker that is out of the pool.</summary>
    public readonly List<Node> list_ai_agent = [];

    /// <summary>Line i belongs to box-office view i and to floor i + 1.</summary>
    public List<LineUpQueue> box_office_queues = [];
    public LineUpQueue tuck_shop_queue = null!;
    public LineUpQueue ticket_checker_queue = null!;

    /// <summary>The road, then the hall.</summary>
    public List<LobbyView> list_view = [];
    public Button btn_test = null!;

    // A walk takes its length over the distance unit, times a factor from this range, in seconds.
    public float f_walk_speed_min = 0.8f, f_walk_speed_max = 1.15f;
    public float f_respond_delay_min = 0.05f, f_respond_delay_max = 0.1f;
    public float f_distanceOffset = 10;

    public string str_walk_facing_up_key = "Run_Back", str_walk_facing_down_key = "Run_Front";
    public string str_idle_facing_up_key = "Idle_Back", str_idle_facing_down_key = "Idle_Front";
    public string str_facing_left_key = "_1", str_facing_right_key = "_2";

    readonly List<Routine> spawnAIRoutines = [];
    readonly float f_distance_unit_actual = 500;

    public float f_distance_unit => f_distance_unit_actual;

    static LobbySystem Lobby => LobbySystem.Instance;

    IEnumerable<LineUpQueue> Lines => [.. box_office_queues, tuck_shop_queue, ticket_checker_queue];

    public override void LoadData()
    {
        foreach (var figure in list_ai_agent.ToArray())
            figure.Get<QueueMember>()?.ReturnToPool();
        BuildRewardChances();
        foreach (var line in Lines)
            line.ResetQueue();
        InitQueuebehaviours();
        isLoad = true;
    }

    public override void Initialize()
    {
        StopAllRoutines();
        ResetAllQueues();
        btn_test.Clicked.Set(() => TryQueueUpNewMember(LobbyLevel.Road));
        spawnAIRoutines.Clear();
        spawnAIRoutines.AddRange(box_office_queues.Select((line, index) => StartRoutine(ISpawnAudience(index, line))));
        inited = true;
    }

    public void InitQueuebehaviours()
    {
        Bind(tuck_shop_queue, LobbyQueueID.TuckShop, OnlyCounter, ToTicketChecker);
        Bind(ticket_checker_queue, LobbyQueueID.TicketChecker, OnlyCounter, ToHouse);
        foreach (var (index, line) in box_office_queues.Index())
            Bind(line, LobbyQueueID.BoxOffice, index, ToLobbyInterior);
    }

    public void ResetAllQueues()
    {
        foreach (var line in Lines)
        {
            line.list_qm.ForEach(member => member.ReturnToPool());
            line.list_qm.Clear();
        }
    }

    /// <summary>Takes a customer or walker out of the lobby and back to the pool.</summary>
    // Struck off the register here, whatever way the figure leaves: kept listed once pooled, every customer who entered a
    // house would stay in it for the rest of the session, and a pooled figure that is taken again would be listed twice.
    public void Dismiss(Node figure)
    {
        list_ai_agent.Remove(figure);
        NodePool.Return(figure);
    }

    /// <summary>The seconds that a walk of this length takes.</summary>
    public float GetGeneralAISpeed(float distance) => distance / f_distance_unit * Dice.Range(f_walk_speed_min, f_walk_speed_max);

    public bool CloseEnoughDistance(Vector2 target, Vector2 you) => f_distanceOffset >= Vector2.Distance(target, you);

    public float GetRespondTime() => Dice.Range(f_respond_delay_min, f_respond_delay_max);

    public static LobbyLevel SwitchToNextLobby(LobbyLevel currentLevel) => LobbyLevel.Road;

    static void Bind(LineUpQueue line, LobbyQueueID counter, int pos, Action<QueueMember> moveOn)
    {
        line.act_head_arrival = () => Lobby.ProcessCustomers(counter, pos);
        line.act_head_detach = () =>
        {
            if (line.DetachMemebr(0) is { } served)
                moveOn(served);
        };
    }

    LobbyView ViewOf(LobbyLevel level) => list_view.First(view => view.GetIdentity() == level);

    Node Admit(string template, LobbyView view, Vector2 position)
    {
        var figure = NodePool.Take(template, view.tr_AI_Holder);
        figure.LocalPosition = position;
        list_ai_agent.Add(figure);
        return figure;
    }
}
