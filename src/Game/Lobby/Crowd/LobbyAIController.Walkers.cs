namespace ReruLumora.Game.Lobby.Crowd;

// What the free walkers need: their habits, their bubbles and the places they go to.
public sealed partial class LobbyAIController
{
    const float WalkerInterval = 10;

    /// <summary>The id of each reward row, with the sum of the percentages up to it.</summary>
    public readonly List<(int Id, float Chance)> AIRewardList = [];

    // One draw from 0 to 1 is compared with these in turn.
    public float f_switch_lobby = 0.35f, f_special_event = 0.65f, f_standing = 0.99f;

    // Seconds.
    public float f_min_lifeTime = 10, f_max_lifeTime = 25;
    public float f_min_stand_time = 2, f_max_stand_time = 5;

    public static List<LobbyAudienceRewardData> rewardData => Lobby.aiRewardsData.dataList;

    /// <summary>Six times in eleven.</summary>
    static bool LeansToTheFirst => Dice.Range(0, 11) <= 5;

    public static void InitAIAgent(LobbyAIAgent agent, AIFacingVerti facing, LobbyAIType type, LobbyLevel level) => agent.Init(facing, type, level);

    /// <summary>The mean time between two viewers of the houses that are admitting.</summary>
    public static float GetNexSpawnTime()
    {
        var intervals = new List<float>();
        foreach (var view in HouseController.Instance.cinemaBuilding.houseObjectList)
        {
            var house = view.currentHouseModel;
            if (view.CheckIsMovieEmpty() || house.state != HouseState.WalkingIn || HouseController.Instance.GetCinemaLogicData(house.scriptModel) is not { } logic)
                continue;
            var upsurge = (logic.maxupsurge - logic.decreaseupsurgepermovie * house.numOfRelease) * Dice.Range(logic.randommin, logic.randommax);
            intervals.Add(logic.admissiontime / (upsurge * house.maxFans is > 0 and var viewers ? viewers : 1));
        }

        return intervals.DefaultIfEmpty(WalkerInterval).Average();
    }

    public LobbyAIAgent SpawnAIAgent(LobbyAIType type)
    {
        var road = list_view[0];
        var (start, facing) = Dice.Range(0, 2) == 0 ? (road.GetRightPoint(), AIFacingVerti.right) : (road.GetLeftPoint(), AIFacingVerti.left);
        var walker = Admit(LobbyAIAgent.PoolName, road, start.LocalPosition).Get<LobbyAIAgent>()!;
        InitAIAgent(walker, facing, type, road.GetIdentity());
        walker.Wander();
        AIAgentBubbleEvent(walker);
        return walker;
    }

    public void AIAgentBubbleEvent(LobbyAIAgent obj) => obj.Carry(RewardAt(Dice.Range(0f, 100f)));

    /// <summary>The row that a draw from 0 to 100 lands on; the last takes whatever the chances leave over.</summary>
    public LobbyAudienceRewardData? RewardAt(float draw)
    {
        if (AIRewardList.Count == 0)
            return null;
        var (id, _) = AIRewardList.FirstOrDefault(entry => entry.Chance >= draw, AIRewardList[^1]);
        return rewardData.Find(row => row.id == id);
    }

    public Vector2 GetWanderingPoint(LobbyLevel level) => LobbyView.RandomPointIn(ViewOf(level).GetEventAre());

    public Vector2 GetExitPoint(LobbyLevel level) => (LeansToTheFirst ? ViewOf(level).GetLeftPoint() : ViewOf(level).GetRightPoint()).LocalPosition;

    public Vector2 GetSPEventPoint(LobbyLevel level) => level == LobbyLevel.Cinema
        ? (LeansToTheFirst ? ViewOf(level).GetTicketPoint() : ViewOf(level).GetSnackPoint()).LocalPosition
        : GetWanderingPoint(level);

    /// <summary>A level's door, and the first point behind it.</summary>
    public List<Vector2> GetDoor(LobbyLevel level) => [ViewOf(level).GetDoor().LocalPosition, ViewOf(level).GetDoorFirstPoint().LocalPosition];

    public void AgentSwitchLobby(Node walker, LobbyLevel level) => walker.SetParent(ViewOf(level).tr_AI_Holder);

    public IEnumerator<Wait> ISpawnRoadWanderer() => SpawnWalkers(LobbyAIType.RoadWanderer, () => WalkerInterval);

    public IEnumerator<Wait> ISpawnCinemaViewer() => SpawnWalkers(LobbyAIType.CinemaViewer, GetNexSpawnTime);

    IEnumerator<Wait> SpawnWalkers(LobbyAIType type, Func<float> interval)
    {
        while (true)
        {
            yield return Wait.Seconds(interval() is > 0 and var seconds ? seconds : WalkerInterval);
            SpawnAIAgent(type);
        }
    }

    void BuildRewardChances()
    {
        AIRewardList.Clear();
        var sum = 0f;
        foreach (var row in rewardData)
            AIRewardList.Add((row.id, sum += row.chance));
    }
}
