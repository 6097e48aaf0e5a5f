using SkiaSharp;

namespace ReruLumora.Engine.Rendering;

/// <summary>Draws the scene onto a canvas, of a window or of a picture alike.</summary>
sealed class Renderer
{
    /// <summary>Things shrunk further than this are mostly on their way in or out, and not worth rasterising anew.</summary>
    const float SmallestRasterScale = 0.5f;

    readonly DrawList list = new(forInput: false);
    readonly Painter painter = new();

    public void Draw(Node root, SKCanvas canvas, Viewport viewport, Color backdrop)
    {
        list.Gather(root);
        canvas.Clear(backdrop.ToSkia());
        painter.Canvas = canvas;
        painter.Page.BeginFrame(canvas);

        var toPixels = viewport.Matrix;
        var outermost = canvas.Save();
        Rect? clip = null;
        for (var i = FirstVisible(); i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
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
            painter.PixelsPerUnit = viewport.PixelsPerUnit * Math.Max(MathF.Sqrt(MathF.Abs(item.Matrix.GetDeterminant())), SmallestRasterScale);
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

    /// <summary>Nothing behind a solid graphic that covers the whole screen needs drawing.</summary>
    int FirstVisible()
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            ref readonly var item = ref list[i];
            if (item is { Graphic.IsSolid: true, Tint.A: >= 1, Matrix: { M12: 0, M21: 0 } }
                && item.Graphic.Node.Rect.Transform(item.Matrix).Intersect(item.Clip) == Screen.Rect)
                return i;
        }

        return 0;
    }
}
