namespace ReruLumora.Game.UI.Constants;

/// <summary>The dark colours of the rarities, for text on a light ground.</summary>
public static class DATA_COLOR
{
    public static Color GetRarityColor(int rarity) => rarity switch
    {
        0 => Color.Bytes(71, 71, 71),
        1 => Color.Bytes(1, 83, 148),
        2 => Color.Bytes(103, 15, 139),
        3 => Color.Bytes(229, 108, 3),
        _ => Color.White,
    };
}
