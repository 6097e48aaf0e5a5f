/*
 * Spawns figures on the paths it holds and keeps them by path. SpawnAgent finds the path's kind by
 * objName, spawns one figure, then draws new values for the next. AISpawnCounter has to be running
 * for the time stamps to move on.
 */
namespace ReruLumora.Game.Lobby.Paths;

/// <summary>Holds the fixed paths of background figures and spawns them on request.</summary>
public sealed partial class StaticPathAISystem : StartUpSystem
{
    public readonly List<StaticPathAIObject> aiObjects = [];
    public readonly List<StaticPathObject> aiPaths = [];

    readonly Dictionary<StaticPathObject, List<StaticPathAIView>> existingAI = [];
    int currentTimeStamp; // seconds

    public bool isInitSpawned { get; private set; }

    public static IEnumerator<Wait> FreeAISpawnToken(StaticPathObject entry)
    {
        yield return Wait.Seconds(1);
        entry.spawnToken = true;
    }

    public static IEnumerator<Wait> AIPathSystemTimer()
    {
        yield return Wait.Seconds(1);
    }

    public void InitialSpawn()
    {
        isInitSpawned = true;
        foreach (var entry in aiPaths.Where(entry => entry.aiPath.isSpawnOnAwake))
            SpawnAgent(entry);
    }

    public void SpawnAgent(StaticPathObject entry)
    {
        var path = entry.aiPath;
        // A path with fewer than two points, or with no kind or prefab to match, is passed over
        // silently and keeps its token.
        if (path.pathPoints.Count < 2 || aiObjects.Find(kind => kind.objName == path.objName) is not { agent: { AIPrefab: not null } agent })
            return;

        entry.spawnToken = false;
        existingAI.GetOrAdd(entry).Add(agent.OnSpawn(entry));
        // Redrawn after OnSpawn, since the new figure has just taken the old MovementSpeed.
        // SpawnSpeed then turns from interval into time stamp: 5 drawn at second 12 becomes 17.
        path.ResetParams();
        path.SpawnSpeed += currentTimeStamp;
        StartRoutine(FreeAISpawnToken(entry));
    }

    public IEnumerator<Wait> AISpawnCounter()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            currentTimeStamp++;
        }
    }
}
