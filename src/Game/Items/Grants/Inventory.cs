namespace ReruLumora.Game.Items.Grants;

/// <summary>The items that the player keeps for later, and what using one does.</summary>
public static class Inventory
{
    static SavegameData Save => DataManager.Instance.SavegameData;

    /// <summary>Item id to count.</summary>
    public static Dictionary<int, int> Held => Save.ItemDictionary;

    /// <summary>Takes one out, and the entry with the last; false when none is held.</summary>
    public static bool Take(int itemID)
    {
        // An entry at 0 or below is one that the lobby has spent; taking from it would give a booster that is not there.
        if (Held.GetValueOrDefault(itemID) <= 0)
            return false;

        if (--Held[itemID] == 0)
            Held.Remove(itemID);
        return true;
    }

    /// <summary>Spends a held booster on the current world's income.</summary>
    public static void SpendOnLobby(ItemsEntity.Param booster)
    {
        LobbySystem.Instance.UseBoosterOnLobby(booster);
        GameController.Instance.ConsumeItem(booster.ItemID);
    }

    internal static void Apply(ItemsEntity.Param item)
    {
        switch (item.Code)
        {
            case ItemCode.Booster:
                StartRun(item.CompleteIncomeIncreaseFactor, item.ActiveTimeSeconds);
                // Income is paid by the lobby's boosts alone; the run only feeds the overview, and a booster used from
                // the inventory without the lobby's boost would raise no income.
                LobbySystem.Instance.UseBoosterOnLobby(item);
                QuenSay.E($"IdleCashIncomeIncreaseFactor = {item.IdleCashIncomeIncreaseFactor}");
                Goals.Report(ObjectiveName.Booster_Activated, item.CompleteIncomeIncreaseFactor);
                break;
            case ItemCode.Trend:
                Save.overrideTrend = new OverrideTrend(item.TrendType, item.ActiveTrendSeconds, item.ActiveTrendSeconds);
                SimulationController.Instance.isPendingTrendChangedMessage = true;
                break;
            case ItemCode.OnlineMultiplier:
                Save.PAnyTimeIncomeMultiplyFactor = item.CompleteIncomeIncreaseFactor;
                break;
            case ItemCode.OfflineUpgrade:
                Save.PIdleIncomeMultiplyFactor = item.IdleCashIncomeIncreaseFactor;
                break;
        }
    }

    static void StartRun(double multiple, long seconds)
    {
        var now = GameController.Now.Ticks;
        if (Save.BoostMultipleEndTime.TryAdd(multiple, now))
            Save.BoostMultipleStartTime[multiple] = now;
        Save.BoostMultipleEndTime[multiple] += seconds * TimeSpan.TicksPerSecond;
    }
}
