namespace ReruLumora.Game.Items.Cards;

/// <summary>How rare a card is.</summary>
public enum CollectibleRarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
}
