/*
 * Draws a graphic in part by narrowing the area it may paint. Draw, sealed here, picks the route
 * from FillAmount: nothing at 0, DrawWhole at 1, DrawShare between. By default DrawShare clips the
 * canvas and calls DrawWhole; an override can shape the share itself using ShareOf.
 */
using SkiaSharp;

namespace ReruLumora.Engine.Widgets;

/// <summary>The direction in which a graphic fills.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,
    Clockwise,
}

/// <summary>A graphic that can show just a share of itself, as a bar or a dial does.</summary>
public abstract class FilledGraphic : Graphic
{
    /// <summary>The share shown, clamped to 0..1.</summary>
    public float FillAmount
    {
        get;
        // Math.Clamp would let NaN through, so it becomes 0 first.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; set; }

    protected internal sealed override void Draw(Painter painter)
    {
        if (FillAmount >= 1)
            DrawWhole(painter);
        else if (FillAmount > 0)
            DrawShare(painter);
    }

    protected abstract void DrawWhole(Painter painter);

    protected virtual void DrawShare(Painter painter)
    {
        painter.Canvas.Save();
        if (FillDirection == FillDirection.Clockwise)
            ClipToWedge(painter);
        else
            painter.Canvas.ClipRect(ShareOf(painter.Area));
        DrawWhole(painter);
        painter.Canvas.Restore();
    }

    /// <summary>
    /// The edge where filling begins stays put: Upward at 0.25 of a height of 200 keeps Bottom and
    /// sets Top 50 above it.
    /// </summary>
    protected SKRect ShareOf(SKRect area) => FillDirection switch
    {
        FillDirection.Leftward => area with { Left = area.Right - area.Width * FillAmount },
        FillDirection.Upward => area with { Top = area.Bottom - area.Height * FillAmount },
        FillDirection.Downward => area with { Bottom = area.Top + area.Height * FillAmount },
        _ => area with { Right = area.Left + area.Width * FillAmount },
    };

    void ClipToWedge(Painter painter)
    {
        var area = painter.Area;
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        // Starts at twelve o'clock; 0.25 sweeps 90 degrees to three. The oval is three times the
        // area's size, so its curve clears the corners.
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), startAngle: -90, 360 * FillAmount, forceMoveTo: false);
        using var wedge = builder.Detach();
        painter.Canvas.ClipPath(wedge, antialias: true);
    }
}
