namespace ReruLumora.Game.Lobby.Boosters;

/// <summary>The boosters running in one world's lobby.</summary>
public sealed class LobbyBooster
{
    public int worldIndex;
    public Dictionary<double, double> dict_booster_life_time = []; // multiplier to seconds left

    public LobbyBooster() { }

    public LobbyBooster(int world, ItemsEntity.Param item)
    {
        worldIndex = world;
        dict_booster_life_time[item.CompleteIncomeIncreaseFactor] = item.ActiveTimeSeconds;
    }
}
