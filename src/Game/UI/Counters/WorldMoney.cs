namespace ReruLumora.Game.UI.Counters;

/// <summary>The looks of the current world's money.</summary>
public static class WorldMoney
{
    public static string Picture => DATA_RESOURCES.IMAGE.CURRENCY[Index];

    /// <summary>Shows the coin inside a text.</summary>
    public static string Tag => $"<sprite={Index}>";

    static int Index => DataManager.CurrentWorldNumber - 1;
}
