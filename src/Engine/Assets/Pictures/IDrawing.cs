using SkiaSharp;

namespace ReruLumora.Engine.Assets.Pictures;

/// <summary>The shapes behind a picture, which can be drawn at any scale and in any colours.</summary>
interface IDrawing
{
    Vector2 Size { get; }

    Insets Border { get; }

    /// <summary>How far in from each edge the drawing is fully opaque; none where it promises nothing.</summary>
    Insets? Solid => null;

    /// <summary>Draws from (0, 0) to <see cref="Size"/>, y down.</summary>
    void Draw(SKCanvas canvas, Swatches colors);
}
