namespace ReruLumora.Game.Items.Cards;

/// <summary>Some parts of one card, as a chest holds them.</summary>
public readonly record struct CardParts(int Id, int Parts);
