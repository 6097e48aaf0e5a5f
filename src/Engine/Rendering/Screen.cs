namespace ReruLumora.Engine.Rendering;

/// <summary>The game's fixed screen, in units, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Rect = new(Vector2.Zero, Size);

    public static Vector2 ToViewport(Vector2 screenPoint) => screenPoint / Size;

    public static Vector2 FromViewport(Vector2 fractions) => fractions * Size;
}
