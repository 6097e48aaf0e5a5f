using SkiaSharp;

namespace ReruLumora.Engine.Rendering;

/// <summary>What a graphic draws with. The canvas has its origin at the node's top left, y down, in screen units.</summary>
public sealed class Painter
{
    const int MostTintsKept = 256;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint picturePaint = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    readonly SKRoundRect outer = new(), inner = new();

    public SKCanvas Canvas { get; internal set; } = null!;

    public Vector2 Size { get; internal set; }

    /// <summary>The node's whole rectangle on the canvas.</summary>
    public SKRect Area => new(0, 0, Size.X, Size.Y);

    public float PixelsPerUnit { get; internal set; }

    /// <summary>The graphic's colour times that of the canvas groups above it.</summary>
    public Color Tint { get; internal set; }

    /// <summary>A paint to reuse; its colour, style and stroke are whatever the last graphic left.</summary>
    public SKPaint Paint { get; } = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    internal TexturePage Page { get; } = new();

    internal Occlusion? Occlusion { get; set; }

    /// <summary>Whether a rectangle on the canvas is sure to be hidden by what is drawn later, and so need not be drawn.</summary>
    public bool IsHidden(SKRect area) => Occlusion is { } occlusion && occlusion.Hides(Canvas.TotalMatrix.MapRect(area));

    /// <summary><see cref="Paint"/>, set to fill.</summary>
    public SKPaint Fill(Color color)
    {
        Paint.Style = SKPaintStyle.Fill;
        Paint.Color = color.ToSkia();
        return Paint;
    }

    /// <summary><see cref="Paint"/>, set to stroke.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Paint.Style = SKPaintStyle.Stroke;
        Paint.StrokeWidth = width;
        Paint.Color = color.ToSkia();
        return Paint;
    }

    public void DrawPicture(Picture picture, SKRect area, Color tint)
    {
        var stretch = Math.Max(area.Width / picture.Size.X, area.Height / picture.Size.Y);
        if (stretch > 0 && picture.ImageAt(PixelsPerUnit * stretch) is var image)
            Page.Draw(Canvas, image, new SKRect(0, 0, image.Width, image.Height), area, Smooth, PaintFor(tint));
    }

    /// <summary>Draws a picture with its border kept at its own size and the middle stretched.</summary>
    public void DrawSliced(Picture picture, SKRect area, Color tint)
    {
        var image = picture.ImageAt(PixelsPerUnit);
        var (x, y, border) = (image.Width / picture.Size.X, image.Height / picture.Size.Y, picture.Border);
        var middle = SKRectI.Round(new SKRect(border.Left * x, border.Top * y, image.Width - border.Right * x, image.Height - border.Bottom * y));
        Canvas.Save();
        Canvas.Scale(1 / x, 1 / y);
        Canvas.DrawImageNinePatch(image, middle, new SKRect(area.Left * x, area.Top * y, area.Right * x, area.Bottom * y), SKFilterMode.Linear, PaintFor(tint));
        Canvas.Restore();
    }

    /// <summary>Fills a rounded rectangle but for a square hole in it, which may be empty.</summary>
    public void DrawRing(SKRect outside, float radius, SKRect hole, Color color)
    {
        outer.SetRect(outside, radius, radius);
        if (hole.IsEmpty)
        {
            Canvas.DrawRoundRect(outer, Fill(color));
            return;
        }

        inner.SetRect(hole);
        Canvas.DrawRoundRectDifference(outer, inner, Fill(color));
    }

    /// <summary>The paint that draws an image in a tint.</summary>
    internal SKPaint PaintFor(Color tint)
    {
        var color = tint.ToSkia();
        picturePaint.Color = SKColors.White.WithAlpha(color.Alpha);
        picturePaint.ColorFilter = FilterFor(color.WithAlpha(byte.MaxValue));
        return picturePaint;
    }

    SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (tints.TryGetValue(tint, out var filter))
            return filter;

        if (tints.Count == MostTintsKept)
        {
            foreach (var old in tints.Values)
                old.Dispose();
            tints.Clear();
        }

        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
