namespace ReruLumora.Game.Lobby.Crowd;

// Bringing customers to the lines.
public sealed partial class LobbyAIController
{
    const int HousesPerWorld = 5;

    /// <summary>The seconds between two customers of a box-office line; 0 while its house draws nobody.</summary>
    public static float GetSpawnTime(int index) => HouseController.Instance.GetWorldHouseFansWalkInTime(index + 1);

    /// <summary>Restarts the spawning for a house, so that a new movie's pace applies at once.</summary>
    public void InstantChangeQueueSpawningSpeed(int houseID)
    {
        // House ids run on across worlds, five to a world; the top floor's remainder is 0 and names no line.
        var line = houseID % HousesPerWorld;
        if (line < 1 || line > box_office_queues.Count)
        {
            OrrinSay.E($"house id {houseID} not viable for instant change queue speed!");
            return;
        }

        var index = line - 1;
        if (index >= spawnAIRoutines.Count)
            return;
        spawnAIRoutines[index].Stop();
        spawnAIRoutines[index] = StartRoutine(ISpawnAudience(index, box_office_queues[index]));
    }

    /// <summary>Spawns a customer for <paramref name="queue"/> on the road, or for whichever line has room inside.</summary>
    public bool TryQueueUpNewMember(LobbyLevel lobbyPart, SkeletonData? skin = null, LineUpQueue? queue = null)
    {
        switch (lobbyPart)
        {
            case LobbyLevel.Road:
                return SpawnQueueMember(queue, lobbyPart, skin);
            case LobbyLevel.Cinema:
                var isInside = SpawnQueueMember(GetInteriorReadyQueue(), lobbyPart, skin);
                if (isInside)
                    Lobby.UpdateSeatsInfo();
                return isInside;
            default:
                OrrinSay.E($"Lobby part : {lobbyPart} not handled @ TryQueueUpNewMember!!");
                return false;
        }
    }

    public bool SpawnQueueMember(LineUpQueue? targetLine, LobbyLevel lobbyPart, SkeletonData? skin)
    {
        if (targetLine?.ReadyToQueue() != true || HouseController.Instance.IsFullHouse()
            || list_view.Find(level => level.GetIdentity() == lobbyPart) is not { } view)
            return false;

        var member = Admit(QueueMember.PoolName, view, view.GetRandomSpawnPoint()).GetOrAdd<QueueMember>();
        targetLine.AssignQueueMemberStaticAction();
        member.GUIAgent?.InitialSetup(skin);
        JoinQueue(targetLine, member);
        return true;
    }

    public LineUpQueue GetInteriorReadyQueue() => tuck_shop_queue.ReadyToQueue() ? tuck_shop_queue : ticket_checker_queue;

    public LineUpQueue GetBoxOfficeReadyQueue() => Dice.Pick(box_office_queues);

    public static bool JoinQueue(LineUpQueue targetLine, QueueMember qm) => targetLine.QueueUp(qm);

    /// <summary>Two spawn requests without a line, as the test button makes them.</summary>
    public IEnumerator<Wait> ISpawnQueueMember()
    {
        TryQueueUpNewMember(LobbyLevel.Road);
        yield return Wait.Seconds(2);
        TryQueueUpNewMember(LobbyLevel.Road);
    }

    IEnumerator<Wait> ISpawnAudience(int index, LineUpQueue queue)
    {
        while (true)
        {
            if (GetSpawnTime(index) <= 0)
                yield return Wait.Until(() => GetSpawnTime(index) > 0);
            TryQueueUpNewMember(LobbyLevel.Road, queue: queue);
            yield return Wait.Seconds(GetSpawnTime(index));
        }
    }
}
