using SkiaSharp;

namespace ReruLumora.Engine.Rendering;

/// <summary>Draws the scene onto a canvas, of a window or of a picture alike.</summary>
sealed class Renderer
{
    /// <summary>Things shrunk further than this are mostly on their way in or out, and not worth rasterising anew.</summary>
    const float SmallestRasterScale = 0.5f;

    readonly DrawList list = new(forInput: false);
    readonly Painter painter = new();
    readonly RasterOrders orders = new();

    public void Draw(Node root, SKCanvas canvas, Viewport viewport, Color backdrop)
    {
        list.Gather(root);
        var cover = LargestCover();
        for (var i = 0; i < list.Count; i++)
        {
            if (!IsBehind(i, cover))
                list[i].Graphic.Order(orders, PixelsPerUnit(list[i], viewport));
        }

        orders.Fill();
        canvas.Clear(backdrop.ToSkia());
        painter.Canvas = canvas;
        painter.Page.BeginFrame(canvas);

        var toPixels = viewport.Matrix;
        var outermost = canvas.Save();
        Rect? clip = null;
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (IsBehind(i, cover))
                continue;

            if (item.Clip != clip)
            {
                clip = item.Clip;
                var pixels = item.Clip.Transform(toPixels);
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

        canvas.RestoreToCount(outermost);
    }

    static float PixelsPerUnit(in DrawItem item, Viewport viewport) =>
        viewport.PixelsPerUnit * Math.Max(MathF.Sqrt(MathF.Abs(item.Matrix.GetDeterminant())), SmallestRasterScale);

    bool IsBehind(int index, (int Index, Rect Area) cover) => index < cover.Index && list[index].Reach.Union(cover.Area) == cover.Area;

    /// <summary>The largest solid area on the screen, such as a dialog's body; what lies wholly behind it needs no drawing.</summary>
    (int Index, Rect Area) LargestCover()
    {
        (int Index, Rect Area) largest = default;
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (item is not { Tint.A: >= 1, Matrix: { M12: 0, M21: 0 }, Graphic.SolidArea: { IsEmpty: false } solid })
                continue;
            var area = solid.Transform(item.Matrix).Intersect(item.Clip);
            if (!area.IsEmpty && area.Width * area.Height >= largest.Area.Width * largest.Area.Height)
                largest = (i, area);
        }

        return largest;
    }
}
