namespace ReruLumora.Game.Progression.Tutorials.Overlay;

/// <summary>The shape of the hole in the tutorial's darkening.</summary>
public enum SpotlightType
{
    CIRCLE = 0,
    RECT = 1,
}
