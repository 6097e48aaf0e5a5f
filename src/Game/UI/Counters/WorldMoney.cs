namespace ReruLumora.Game.UI.Counters;

/// <summary>The looks of the current world's money.</summary>
// Every world pays in a money of its own, so an amount shows the coin of the world it is in, never always the first's.
public static class WorldMoney
{
    public static string Picture => DATA_RESOURCES.IMAGE.CURRENCY[Index];

    /// <summary>A heap of the coins, from the smallest (0) up.</summary>
    public static string Heap(int size) => DATA_RESOURCES.IMAGE.CASH_HEAPS[size][Index];

    /// <summary>Shows the coin inside a text.</summary>
    public static string Tag => $"<sprite={Index}>";

    static int Index => DataManager.CurrentWorldNumber - 1;
}
