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
        Add(item);
    }

    /// <summary>Boosters of one multiplier share an entry, and their seconds add up.</summary>
    public void Add(ItemsEntity.Param item) =>
        dict_booster_life_time[item.CompleteIncomeIncreaseFactor] =
            dict_booster_life_time.GetValueOrDefault(item.CompleteIncomeIncreaseFactor) + item.ActiveTimeSeconds;

    public double SumOfRunning()
    {
        var sum = 0.0;
        foreach (var (multiplier, seconds) in dict_booster_life_time)
            sum += seconds > 0 ? multiplier : 0;
        return sum;
    }

    /// <summary>One second of play; an entry that it uses up ends now.</summary>
    // Held one more second at 0 or below, a spent entry saved in that second would make the save's check take it for damage.
    public void MinusTimer() => Shorten(1);

    /// <summary>A span of absence; an entry that it uses up ends now, and a span below zero is none.</summary>
    public void MinusTimer(double time) => Shorten(Math.Max(time, 0));

    void Shorten(double seconds)
    {
        foreach (var (multiplier, left) in dict_booster_life_time)
        {
            if (left > seconds)
                dict_booster_life_time[multiplier] = left - seconds;
            else
                dict_booster_life_time.Remove(multiplier);
        }
    }
}
