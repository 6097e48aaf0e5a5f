namespace ReruLumora.Workbench.Playing;

/// <summary>When a playthrough reached each milestone, and how long it ever had nothing to do.</summary>
public sealed class Diary
{
    const double Hour = 3600;

    static readonly (string Name, Func<TestGame, bool> IsReached)[] Landmarks =
    [
        ("first ticket sold", game => game.Lobby.LobbyTotalAudience > 0),
        ("second house", game => game.Save.allHouses[Worlds.FirstCity][1].state != HouseState.Locked),
        ("first own movie showing", game => Objective(game, Worlds.FirstCity) > 11),
        ("writing room", game => Objective(game, Worlds.FirstCity) >= 38),
        ("first collaboration", game => Objective(game, Worlds.FirstCity) >= 53),
        ("studio skills", game => Objective(game, Worlds.FirstCity) >= 87),
        (SecondWorld, game => game.Lobby.currentWorld == (int)Worlds.SecondCity && game.Lobby.LobbyTotalAudience > 0),
    ];

    /// <summary>How often the trace takes stock of what the late goals count.</summary>
    const double StockTakingSeconds = 600;

    (int World, int Sequence) lastObjective;
    double? idleSince, lastStockTaking;

    /// <summary>When each goal of a world came on the board, until it is met.</summary>
    readonly Dictionary<(int World, int Sequence), double> openSince = [];

    /// <summary>How long each goal met stood on the board.</summary>
    readonly List<(int World, int Sequence, double Seconds)> goalsMet = [];

    public const string SecondWorld = "earning in the second world";

    /// <summary>Receives a line for everything the player does.</summary>
    public TextWriter? Trace { get; set; }

    public Dictionary<string, double> Milestones { get; } = [];

    public double LongestIdleInFirstHour { get; private set; }

    public double LongestIdleLater { get; private set; }

    public static string Time(double seconds) => $"{(int)(seconds / Hour)}:{TimeSpan.FromSeconds(seconds):mm\\:ss}";

    public static int Objective(TestGame game, Worlds world) => ObjectiveController.Instance.GetCurrentWorldSequence(world, MissionEventName.New_Player_Mission);

    public void Note(double time, string what) => Trace?.WriteLine($"{Time(time)} {what}");

    public void NoteChoice(double time, bool hasAnythingToDo)
    {
        var idle = time - idleSince ?? 0;
        if (idleSince < Hour)
            LongestIdleInFirstHour = Math.Max(LongestIdleInFirstHour, idle);
        else
            LongestIdleLater = Math.Max(LongestIdleLater, idle);
        idleSince = hasAnythingToDo ? null : idleSince ?? time;
    }

    public void Observe(TestGame game, double time, double income)
    {
        if (game.Scene != SCENE.MINE)
            return;
        foreach (var (name, isReached) in Landmarks)
        {
            if (!Milestones.ContainsKey(name) && isReached(game))
                Milestones[name] = time;
        }

        var objective = (game.Lobby.currentWorld, Objective(game, (Worlds)game.Lobby.currentWorld));
        if (objective != lastObjective)
            Note(time, $"== objective {objective}, earning {NumberFormatter.MinifyFormat(income)} a second, {NumberFormatter.MinifyFormat(game.Save.totalGainedCash)} in all");
        lastObjective = objective;
        NoteGoals(game, time);

        if (time - lastStockTaking < StockTakingSeconds)
            return;
        lastStockTaking = time;
        Note(time, $"-- stock: {Stock(game)}, earning {NumberFormatter.MinifyFormat(income)} a second");
        foreach (var goal in OpenGoals(game))
            Note(time, $"-- goal {(game.Lobby.currentWorld, goal.sequence)} at {goal.currentAchieved:0.###} of {goal.targetAmount:0.###}");
    }

    /// <summary>Notes each goal of the current world as it opens and as it is met, with how long it stood on the board.</summary>
    void NoteGoals(TestGame game, double time)
    {
        // Only the board in sight is timed: a goal left open in the other world waits for the player's return.
        var world = game.Lobby.currentWorld;
        foreach (var elsewhere in openSince.Keys.Where(key => key.World != world).ToList())
            openSince.Remove(elsewhere);
        foreach (var goal in Goals(game))
        {
            var key = (world, goal.sequence);
            if (goal.state == MissionState.NotClear && openSince.TryAdd(key, time))
                Note(time, $"++ goal {key} opens: kind {goal.missionID}, {NumberFormatter.MinifyFormat(goal.targetAmount)}");
            else if (goal.state != MissionState.NotClear && openSince.Remove(key, out var since))
            {
                goalsMet.Add((world, goal.sequence, time - since));
                Note(time, $"++ goal {key} met after {(time - since) / 60:0} min");
            }
        }
    }

    /// <summary>The goals of a world that stood longest on the board, those still open at <paramref name="time"/> among them.</summary>
    public IEnumerable<string> LongestGoals(int world, double time, int count) =>
        goalsMet.Where(goal => goal.World == world).Select(goal => (goal.Sequence, goal.Seconds, Open: false))
            .Concat(openSince.Where(goal => goal.Key.World == world).Select(goal => (goal.Key.Sequence, Seconds: time - goal.Value, Open: true)))
            .OrderByDescending(goal => goal.Seconds).Take(count)
            .Select(goal => $"{goal.Sequence} {goal.Seconds / 60:0} min{(goal.Open ? " (open)" : "")}");

    static List<ObjectiveModel> Goals(TestGame game) =>
        game.Save.allWorldObjectives.GetValueOrDefault((Worlds)game.Lobby.currentWorld)?.GetValueOrDefault(MissionEventName.New_Player_Mission) ?? [];

    static IEnumerable<ObjectiveModel> OpenGoals(TestGame game) => Goals(game).Where(goal => goal.state == MissionState.NotClear);

    /// <summary>The figures that the late goals count: levels, collaborations, five-star films, the best celebrity and cash.</summary>
    static string Stock(TestGame game)
    {
        var save = game.Save;
        var world = game.Lobby.currentWorld;
        var boxOffices = save.boxOfficeSkillRecord.Sum(record => record.dict_owned_skill.Values.Sum());
        var lobby = save.lobbySkillRecord.Find(record => record.worldIndex == world)?.dict_owned_skill.Values.Sum() ?? 0;
        var fiveStar = save.accumulatedMovieMade.GetValueOrDefault(5)?.Values.Sum() ?? 0;
        var celebrity = DataManager.Instance.ownedPopstars.Max(popstar => (int?)popstar.popstarLv) ?? 0;
        return $"box office levels {boxOffices}, lobby levels {lobby}, collaborations {save.totalCollaborationCompleteTimes}, "
            + $"five-star films {fiveStar}, best celebrity {celebrity}, cash {NumberFormatter.MinifyFormat(DataManager.Instance.CashByWorld())}, "
            + $"earned {NumberFormatter.MinifyFormat(save.totalGainedCash)}";
    }
}
