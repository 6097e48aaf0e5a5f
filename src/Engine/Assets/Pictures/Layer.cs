/*
 * Parses one layer of a recipe in the constructor and derives its size, border and solid insets
 * from the drawing and the options. Draw then paints it around a centre chosen by the caller, with
 * the colours passed down to it. Text such as "40x20" makes a layer that takes up space but paints
 * nothing.
 */
using SkiaSharp;

namespace ReruLumora.Engine.Assets.Pictures;

/// <summary>One picture of a recipe with its placing and colours, written "path[x=10 y=-4 scale=0.5 turn=15 main=gold]".</summary>
sealed class Layer
{
    readonly IDrawing? drawing;
    readonly Swatches palette;
    readonly List<(string Name, string Value)> recolours = [];
    readonly Vector2 offset;
    readonly Vector2 scale = Vector2.One;
    readonly float turn;
    readonly float alpha = 1;
    readonly bool flip;
    readonly bool grey;

    public Layer(string text, Func<string, IDrawing> find, Swatches palette)
    {
        this.palette = palette;
        var pieces = text.TrimEnd(']').Split('[', 2, StringSplitOptions.TrimEntries);
        // Both sides of a single "x" must be whole numbers, so a path like "box" still goes on to
        // be found as a picture.
        if (pieces[0].Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height))
        {
            Size = new Vector2(width, height);
            return;
        }

        drawing = find(pieces[0]);
        // Options apply in the order written: a later scale or fit replaces both axes, while width
        // and height each set one and leave the other.
        foreach (var (name, value) in Notation.Options(pieces.ElementAtOrDefault(1)))
        {
            switch (name)
            {
                case "x": offset.X = Notation.Number(value); break;
                case "y": offset.Y = Notation.Number(value); break;
                case "scale": scale = new Vector2(Notation.Number(value)); break;
                // Makes the longer side the given length: a 200 by 100 drawing with fit=50 gets
                // scale 0.25 and becomes 50 by 25.
                case "fit": scale = new Vector2(Notation.Number(value) / MathF.Max(drawing.Size.X, drawing.Size.Y)); break;
                case "width": scale.X = Notation.Number(value) / drawing.Size.X; break;
                case "height": scale.Y = Notation.Number(value) / drawing.Size.Y; break;
                case "turn": turn = Notation.Number(value); break;
                case "alpha": alpha = Notation.Number(value); break;
                case "flip": flip = true; break;
                case "mono": grey = true; break;
                // Any other name with a value is a colour to replace, so a misspelt option is
                // refused here only when it has no value.
                default: recolours.Add(value != "" ? (name, value) : throw new FormatException($"'{name}' is not an option of a layer.")); break;
            }
        }

        // Offset and turn are left out, so the size is that of the scaled drawing before it is
        // moved or turned.
        Size = drawing.Size * scale;
        var border = drawing.Border;
        Border = new Insets(border.Left * scale.X, border.Top * scale.Y, border.Right * scale.X, border.Bottom * scale.Y);

        // Only a layer drawn as it stands keeps the drawing's promise of opacity.
        if (drawing.Solid is { } solid && offset == Vector2.Zero && turn == 0 && alpha >= 1 && !grey)
            Solid = new Insets((flip ? solid.Right : solid.Left) * scale.X, solid.Top * scale.Y, (flip ? solid.Left : solid.Right) * scale.X, solid.Bottom * scale.Y);
    }

    public Vector2 Size { get; }

    public Insets Border { get; }

    /// <summary>
    /// Null when the drawing promises nothing or an option breaks the promise; a flip swaps left
    /// and right.
    /// </summary>
    public Insets? Solid { get; }

    public void Draw(SKCanvas canvas, Vector2 center, Swatches inherited)
    {
        if (drawing is null)
            return;

        using var filter = grey ? SKColorFilter.CreateHighContrast(grayscale: true, SKHighContrastConfigInvertStyle.NoInvert, contrast: 0) : null;
        using var paint = new SKPaint { Color = Color.White.WithAlpha(alpha).ToSkia(), ColorFilter = filter };
        // A saved layer is blended as a whole, so overlapping shapes don't show through one
        // another when alpha is below 1. Otherwise a plain save is enough.
        var saved = grey || alpha < 1 ? canvas.SaveLayer(paint) : canvas.Save();
        // The canvas applies these to the drawing from last to first: its middle moves to the
        // origin, then it is scaled or flipped, turned, and put in place. In another order it
        // would not turn about its own middle.
        canvas.Translate(center.X + offset.X, center.Y + offset.Y);
        canvas.RotateDegrees(turn);
        canvas.Scale(flip ? -scale.X : scale.X, scale.Y);
        canvas.Translate(-drawing.Size.X / 2, -drawing.Size.Y / 2);
        // Each value is resolved in the inherited colours, not in those already swapped, so
        // "main=trim trim=main" exchanges the two.
        drawing.Draw(canvas, recolours.Aggregate(inherited, (colors, swap) => colors.With(swap.Name, inherited.Resolve(swap.Value, palette))));
        canvas.RestoreToCount(saved);
    }
}
