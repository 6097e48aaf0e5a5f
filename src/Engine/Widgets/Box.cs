using SkiaSharp;

namespace ReruLumora.Engine.Widgets;

/// <summary>A rounded rectangle in the graphic's colour, with an optional outline, shaded lip and light streak.</summary>
public sealed class Box : FilledGraphic
{
    const float ShadeBrightness = 0.78f;
    const float ShineOpacity = 0.35f;

    /// <summary>A radius beyond half the shorter side makes a pill or a circle.</summary>
    public float Radius { get; set; }

    /// <summary>Drawn inside the rectangle.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The height of the darker lip along the bottom.</summary>
    public float Shade { get; set; }

    /// <summary>The height of the light streak along the top.</summary>
    public float Shine { get; set; }

    internal override Rect SolidArea => FillAmount == 1 ? Node.Rect.Grow(-Radius - OutlineWidth) : default;

    protected override void DrawWhole(Painter painter) => DrawIn(painter, painter.Area);

    // A bar keeps its round ends at any length.
    protected override void DrawShare(Painter painter)
    {
        if (FillDirection == FillDirection.Clockwise)
            base.DrawShare(painter);
        else
            DrawIn(painter, ShareOf(painter.Area));
    }

    protected override Graphic CopyLooks() => new Box
    {
        Radius = Radius,
        OutlineWidth = OutlineWidth,
        OutlineColor = OutlineColor,
        Shade = Shade,
        Shine = Shine,
        FillAmount = FillAmount,
        FillDirection = FillDirection,
    };

    void DrawIn(Painter painter, SKRect area)
    {
        var (canvas, tint) = (painter.Canvas, painter.Tint);
        area.Inflate(-OutlineWidth / 2, -OutlineWidth / 2);
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var radius = Math.Clamp(Radius - OutlineWidth / 2, 0, Math.Min(area.Width, area.Height) / 2);
        var face = area;
        if (Shade > 0)
        {
            canvas.DrawRoundRect(area, radius, radius, painter.Fill(tint * new Color(ShadeBrightness, ShadeBrightness, ShadeBrightness)));
            face.Bottom -= Shade + OutlineWidth / 2;
        }

        canvas.DrawRoundRect(face, radius, radius, painter.Fill(tint));

        var margin = OutlineWidth / 2 + Math.Max(radius * 0.6f, Shine);
        if (Shine > 0 && area.Width > 2 * margin + Shine)
        {
            var streak = SKRect.Create(area.Left + margin, area.Top + OutlineWidth / 2 + Shine * 0.6f, area.Width - 2 * margin, Shine);
            canvas.DrawRoundRect(streak, Shine / 2, Shine / 2, painter.Fill(Color.White.WithAlpha(ShineOpacity * tint.A)));
        }

        if (OutlineWidth <= 0)
            return;
        var ink = OutlineColor.WithAlpha(OutlineColor.A * tint.A);
        if (radius > 0)
        {
            canvas.DrawRoundRect(area, radius, radius, painter.Stroke(ink, OutlineWidth));
            return;
        }

        // The same ring as a square outline with round joins, which the graphics card would otherwise rasterise anew on
        // the processor every frame.
        var half = OutlineWidth / 2;
        painter.DrawRing(SKRect.Inflate(area, half, half), half, SKRect.Inflate(area, -half, -half), ink);
    }
}
