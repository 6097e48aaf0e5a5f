namespace ReruLumora.Game.Lobby.Paths;

/// <summary>A chain of points, and how one kind of figure walks it.</summary>
public sealed class StaticPath
{
    public Node path = null!;
    public string objName = "-----Unassigned-----";
    public AIParamRange spineAnimationSpeed = new(1, 1);
    public AIParamRange spawnIntervalInSeconds = new(5, 5);
    public AIParamRange AIMovementSpeed = new(5, 5);
    public int spawnInterval;
    public List<StaticPathAIPointView> pathPoints = [];
    public bool isLooping = true;
    public int spawnNumber;
    public bool isSpawnOnAwake;

    float spawnSpeed, movementSpeed;

    /// <summary>The drawn interval; after a spawn, the time stamp of the next one.</summary>
    public float SpawnSpeed { get => spawnSpeed; set => spawnSpeed = value; }

    /// <summary>World units a second.</summary>
    public float MovementSpeed { get => movementSpeed; set => movementSpeed = value; }

    public bool InitParams()
    {
        ResetParams();
        pathPoints = path.FindAll<StaticPathAIPointView>();
        return spineAnimationSpeed.CheckData() && spawnIntervalInSeconds.CheckData() && AIMovementSpeed.CheckData();
    }

    public void ResetParams() => (spawnSpeed, movementSpeed) = (spawnIntervalInSeconds.GetRange(), AIMovementSpeed.GetRange());

    public bool InitAIObject(List<StaticPathAIObject> list) => list.Exists(kind => kind.objName == objName);
}
