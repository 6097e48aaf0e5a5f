namespace ReruLumora.Game.Services.Shop;

/// <summary>Marks a node as belonging to a timed offer.</summary>
public sealed class IAPConditionalContent : Component;
