using SkiaSharp;

namespace ReruLumora.Engine.Assets.Pictures;

/// <summary>Layers joined by " + ", back to front; the first gives the size and the others are centred on it.</summary>
sealed class Recipe(string text, Func<string, IDrawing> find, Swatches palette) : IDrawing
{
    readonly Layer[] layers = [.. text.Split(" + ", StringSplitOptions.TrimEntries).Select(layer => new Layer(layer, find, palette))];

    public Vector2 Size => layers[0].Size;

    public Insets Border => layers[0].Border;

    /// <summary>What follows the first layer is laid over it, and leaves it as opaque as it was.</summary>
    public Insets? Solid => layers[0].Solid;

    public void Draw(SKCanvas canvas, Swatches colors)
    {
        foreach (var layer in layers)
            layer.Draw(canvas, Size / 2, colors);
    }
}
