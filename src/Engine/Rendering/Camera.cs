namespace ReruLumora.Engine.Rendering;

/// <summary>An offset and a size that give world positions to the canvases that move with it.</summary>
public sealed class Camera : Component
{
    public const float ScreenUnitsPerWorldUnit = 100;

    /// <summary>The world position at the centre of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Half the screen's height, in world units.</summary>
    public float Size { get; set; } = Screen.Height / ScreenUnitsPerWorldUnit / 2;
}
