namespace ReruLumora.Game.Items.Chests;

// Chests that cost nothing: for an advert, and day by day. Both wait for the card room.
public sealed partial class ChestController
{
    const float EpicChance = 0.01f;
    const float RareOrBetterChance = 0.1f;
    const int MostDailyChests = 5;

    public ChestType GenerateChest() => Dice.Value switch
    {
        < EpicChance => ChestType.Epic,
        < RareOrBetterChance => ChestType.Rare,
        _ => ChestType.Normal,
    };

    public void GenerateWatchAdChest()
    {
        var chances = MISC_PARAMS.CHEST_WATCH_AD_RECEIVE_CHANCE;
        if (!Save.UnlockedWorkshop || chances[Math.Min(Save.ChestReceivedFromAdDaily, chances.Length - 1)] <= Dice.Value)
            return;

        AddChest((int)GenerateChest());
        Save.ChestReceivedFromAdDaily++;
        GameController.ToastController.StartToast(Texts.Get("Chest_From_Advert"));
    }

    /// <summary>One chest for each midnight since the last call; the caller adds them to the inventory.</summary>
    public Dictionary<ChestType, int> GenerateDailyChest()
    {
        var now = GameController.Now.Ticks;
        var days = Save.ChestReceiveLastTime == 0 ? 1 : now / TimeSpan.TicksPerDay - Save.ChestReceiveLastTime / TimeSpan.TicksPerDay;
        if (!Save.UnlockedWorkshop || days <= 0)
            return [];

        (Save.ChestReceiveLastTime, Save.ChestReceivedFromAdDaily) = (now, 0);
        return Enumerable.Range(0, (int)Math.Min(days, MostDailyChests)).CountBy(_ => GenerateChest()).ToDictionary();
    }
}
