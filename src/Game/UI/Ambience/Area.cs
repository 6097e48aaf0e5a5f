namespace ReruLumora.Game.UI.Ambience;

/// <summary>One stretch of a scrolling background.</summary>
public sealed record Area(int areaLevel, int areaType);
