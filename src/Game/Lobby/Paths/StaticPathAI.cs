/*
 * Turns a prefab into walking figures and takes them away again. A spawn runs its callback, copies
 * the prefab to the path's first point, scales it by a drawn factor and hands it the path entry;
 * from then on the figure walks by itself.
 */
namespace ReruLumora.Game.Lobby.Paths;

/// <summary>A kind of figure that walks fixed paths.</summary>
public sealed class StaticPathAI
{
    const string NoSound = "No Sound";

    public StaticPathAIView? AIPrefab;
    public AIParamRange scale = new(50, 50);
    public string findOrrin = "Go Find Orrin";
    public Action? OnSpawnCallBack;
    public Action? OnDeadCallBack;
    public string spawnSoundFx = NoSound, movingSoundFx = NoSound, dyingSoundFx = NoSound;
    public string name = "";

    public static bool CheckSounds() => true;

    public bool InitParams(string kindName)
    {
        if (AIPrefab is null)
            return false;
        name = kindName;
        return scale.CheckData();
    }

    public StaticPathAIView OnSpawn(StaticPathObject entry)
    {
        OnSpawnCallBack?.Invoke();
        // AIPrefab must be set, as InitParams checks, and the path needs two points: the copy uses
        // the first and Init also reads the second.
        var figure = AIPrefab!.Copy(entry.aiPath.pathPoints[0]).Scaled(scale.GetRange());
        figure.Init(entry);
        return figure;
    }

    public void OnDead(Node ai)
    {
        OnDeadCallBack?.Invoke();
        ai.Destroy();
    }
}

/// <summary>A kind of figure under the name by which paths ask for it.</summary>
public sealed record StaticPathAIObject(string objName, StaticPathAI agent);
