using System.Runtime.InteropServices;
using SkiaSharp;

namespace ReruLumora.Engine.Rendering;

/// <summary>Draws the scene onto a canvas, of a window or of a picture alike.</summary>
sealed class Renderer
{
    /// <summary>Things shrunk further than this are mostly on their way in or out, and not worth rasterising anew.</summary>
    const float SmallestRasterScale = 0.5f;

    /// <summary>Solid areas smaller than this, in square units, are not worth looking behind.</summary>
    const float SmallestCover = 32 * 32;

    /// <summary>Whole graphics are looked at behind this many of the largest solid areas; the pieces of a figure behind all of them.</summary>
    const int MostCovers = 8;

    /// <summary>A graphic is cut short only where that saves at least a fifth of it.</summary>
    const float LeastCut = 0.8f;

    /// <summary>A graphic is drawn around a hole only when it is this large, in square units, and the hole takes this share of it.</summary>
    const float SmallestBanded = 256 * 256, LeastHole = 0.3f;

    /// <summary>What is cut short keeps a little more than shows, so that the softened edge of a cover has something behind it.</summary>
    const float CoverEdge = 2;

    readonly DrawList list = new(forInput: false);
    readonly Painter painter = new();
    readonly RasterOrders orders = new();
    readonly List<(int Index, Rect Area)> covers = [];
    readonly Occlusion occlusion = new();
    readonly List<(Rect Part, Rect Hole)> visible = [];

    public void Draw(Node root, SKCanvas canvas, Viewport viewport, Color backdrop)
    {
        list.Gather(root);
        FindCovers();
        visible.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            visible.Add(VisiblePart(i));
            if (!visible[i].Part.IsEmpty)
                list[i].Graphic.Order(orders, PixelsPerUnit(list[i], viewport));
        }

        orders.Fill();
        canvas.Clear(backdrop.ToSkia());
        painter.Canvas = canvas;
        painter.Occlusion = occlusion;
        painter.Page.BeginFrame(canvas);
        occlusion.Begin(covers, viewport.Matrix, CoverEdge);

        var outermost = canvas.Save();
        Rect? clip = null;
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            var (part, hole) = visible[i];
            if (part.IsEmpty)
                continue;

            var outline = part == item.Reach ? item.Clip : item.Clip.Intersect(part.Grow(CoverEdge));
            occlusion.Focus(i, item.Reach);
            if (hole.IsEmpty)
            {
                Draw(item, outline, viewport, outermost, ref clip);
                continue;
            }

            // Four bands around the hole, which meet without overlapping so that nothing translucent is laid on twice.
            var inner = hole.Grow(-CoverEdge);
            ReadOnlySpan<Rect> bands =
            [
                outline with { Max = outline.Max with { Y = inner.Min.Y } },
                outline with { Min = outline.Min with { Y = inner.Max.Y } },
                new Rect(new Vector2(outline.Min.X, inner.Min.Y), new Vector2(inner.Min.X, inner.Max.Y)).Intersect(outline),
                new Rect(new Vector2(inner.Max.X, inner.Min.Y), new Vector2(outline.Max.X, inner.Max.Y)).Intersect(outline),
            ];
            foreach (var band in bands)
            {
                if (!band.IsEmpty && item.Graphic.Enabled)
                    Draw(item, band, viewport, outermost, ref clip);
            }
        }

        canvas.RestoreToCount(outermost);
    }

    void Draw(in DrawItem item, Rect clipArea, Viewport viewport, int outermost, ref Rect? clip)
    {
        var (canvas, toPixels) = (painter.Canvas, viewport.Matrix);
        if (clipArea != clip)
        {
            clip = clipArea;
            var pixels = clipArea.Transform(toPixels);
            canvas.RestoreToCount(outermost);
            canvas.Save();
            canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
        }

        var rect = item.Graphic.Node.Rect;
        var matrix = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * item.Matrix * toPixels;
        canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        painter.Size = rect.Size;
        painter.Tint = item.Tint;
        painter.PixelsPerUnit = PixelsPerUnit(item, viewport);
        try
        {
            item.Graphic.Draw(painter);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            item.Graphic.Enabled = false;
            clip = null;
        }
    }

    static float PixelsPerUnit(in DrawItem item, Viewport viewport) =>
        viewport.PixelsPerUnit * Math.Max(MathF.Sqrt(MathF.Abs(item.Matrix.GetDeterminant())), SmallestRasterScale);

    /// <summary>
    /// The part of a graphic's reach that no solid area drawn after it hides: empty when one hides it all, and cut
    /// short when one lies across an end of it, as a bar does over the scene beneath.
    /// </summary>
    (Rect Part, Rect Hole) VisiblePart(int index)
    {
        var reach = list[index].Reach;
        var part = reach;
        var largest = CollectionsMarshal.AsSpan(covers)[..Math.Min(covers.Count, MostCovers)];
        foreach (var (coverIndex, area) in largest)
        {
            if (coverIndex <= index || !area.Overlaps(part))
                continue;
            if (part.Union(area) == area)
                return default;

            bool across = area.Min.X <= part.Min.X && area.Max.X >= part.Max.X, down = area.Min.Y <= part.Min.Y && area.Max.Y >= part.Max.Y;
            if (across && area.Min.Y <= part.Min.Y)
                part = part with { Min = part.Min with { Y = area.Max.Y } };
            else if (across && area.Max.Y >= part.Max.Y)
                part = part with { Max = part.Max with { Y = area.Min.Y } };
            else if (down && area.Min.X <= part.Min.X)
                part = part with { Min = part.Min with { X = area.Max.X } };
            else if (down && area.Max.X >= part.Max.X)
                part = part with { Max = part.Max with { X = area.Min.X } };
        }

        // A cut that saves little would only split a batch.
        if (part.Width * part.Height > reach.Width * reach.Height * LeastCut)
            part = reach;

        // A large graphic with a panel in its middle is drawn around the panel, in bands.
        if (part.Width * part.Height < SmallestBanded)
            return (part, default);
        foreach (var (coverIndex, area) in largest)
        {
            var hole = area.Intersect(part);
            if (coverIndex > index && !hole.IsEmpty && hole.Width * hole.Height >= part.Width * part.Height * LeastHole)
                return (part, hole);
        }

        return (part, default);
    }

    /// <summary>The solid areas on the screen, largest first, such as a dialog's body or a bar; what lies behind them needs no drawing.</summary>
    void FindCovers()
    {
        covers.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (item is not { Tint.A: >= 1, Matrix: { M12: 0, M21: 0 }, Graphic.SolidArea: { IsEmpty: false } solid })
                continue;
            var area = solid.Transform(item.Matrix).Intersect(item.Clip);
            if (!area.IsEmpty && area.Width * area.Height >= SmallestCover)
                covers.Add((i, area));
        }

        covers.Sort((a, b) => (b.Area.Width * b.Area.Height).CompareTo(a.Area.Width * a.Area.Height));
    }
}
