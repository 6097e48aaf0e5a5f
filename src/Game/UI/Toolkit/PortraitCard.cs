namespace ReruLumora.Game.UI.Toolkit;

/// <summary>A card in the colour of a rarity. Its stars and level stay hidden until they are shown.</summary>
public sealed class PortraitCard : Component
{
    const int HighestRarity = 3;

    public required Image Frame { get; init; }

    public Image Portrait { get; internal set; } = null!;

    public Label Name { get; internal set; } = null!;

    public StarRow Stars { get; internal set; } = null!;

    public Chip Level { get; internal set; } = null!;

    /// <summary>Whether the name band runs along the card's head rather than its foot.</summary>
    public bool IsHeaded { get; init; }

    /// <summary>From 0 to 3: silver, blue, purple, gold.</summary>
    public int Rarity
    {
        get;
        set => Frame.Show($"Kit/Card{(IsHeaded ? "Head" : "")}{field = Math.Clamp(value, 0, HighestRarity)}");
    }
}
