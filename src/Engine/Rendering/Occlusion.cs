using SkiaSharp;

namespace ReruLumora.Engine.Rendering;

/// <summary>
/// Answers whether a part of the graphic being drawn is sure to be hidden by a solid area drawn after it, so that a
/// figure need not draw the limbs that a seat back hides.
/// </summary>
sealed class Occlusion
{
    readonly List<(int Index, SKRect Pixels)> covers = [];
    readonly List<SKRect> ahead = [];
    Matrix3x2 toPixels;
    int current = -1;
    Rect reach;
    bool isGathered;

    /// <param name="edge">How far in from its outline a solid area is sure to be opaque, in screen units.</param>
    public void Begin(List<(int Index, Rect Area)> solidAreas, Matrix3x2 toPixels, float edge)
    {
        covers.Clear();
        this.toPixels = toPixels;
        foreach (var (index, area) in solidAreas)
        {
            var pixels = area.Grow(-edge).Transform(toPixels);
            if (!pixels.IsEmpty)
                covers.Add((index, new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y)));
        }

        current = -1;
    }

    /// <summary>Turns to the graphic at a place in the drawing order, which may paint inside its reach in screen units.</summary>
    public void Focus(int index, Rect graphicReach)
    {
        if (index == current)
            return;
        (current, reach, isGathered) = (index, graphicReach, false);
    }

    /// <summary>Whether a rectangle in pixels lies wholly inside one solid area that comes later.</summary>
    public bool Hides(SKRect pixels)
    {
        if (!isGathered)
            Gather();
        foreach (var cover in ahead)
        {
            if (cover.Left <= pixels.Left && cover.Top <= pixels.Top && cover.Right >= pixels.Right && cover.Bottom >= pixels.Bottom)
                return true;
        }

        return false;
    }

    void Gather()
    {
        ahead.Clear();
        isGathered = true;
        var around = reach.Transform(toPixels);
        var bounds = new SKRect(around.Min.X, around.Min.Y, around.Max.X, around.Max.Y);
        foreach (var (index, pixels) in covers)
        {
            if (index > current && pixels.IntersectsWith(bounds))
                ahead.Add(pixels);
        }
    }
}
