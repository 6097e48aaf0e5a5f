/*
 * Draws a dark layer over the screen with a gold-rimmed hole where the player should look. The
 * Show methods store a shape, a centre and half sizes; Hole turns these into a screen rectangle,
 * which Draw cuts out and TutorialOverlay reads to keep the secretary out of the light. The centre
 * is a fraction of the screen, while sizes are in screen units.
 */
using SkiaSharp;

namespace ReruLumora.Game.Progression.Tutorials.Overlay;

/// <summary>Darkens the screen but for a circle or a rectangle. Dark or not, it stops the pointer.</summary>
public sealed class SpotlightEffect : Graphic
{
    const float Margin = 14, CornerRadius = 28, RimWidth = 7;

    public bool isVisible;
    public SpotlightType spotlightType = SpotlightType.CIRCLE;
    public float intensity = 0.75f;

    /// <summary>The hole's centre, in fractions of the screen.</summary>
    public Vector2 position = new(0.5f);

    public float radius = 200;

    /// <summary>Half sizes of the rectangle.</summary>
    public float width = 100, height = 100;

    public SpotlightEffect() => TakesInput = true;

    /// <summary>The lit part of the screen, if there is one.</summary>
    public Rect? Hole
    {
        get
        {
            var half = spotlightType == SpotlightType.CIRCLE ? new Vector2(radius) : new Vector2(width, height);
            var centre = Screen.FromViewport(position);
            // Zero half sizes mean no hole, so a visible effect then darkens the whole screen.
            return isVisible && half != Vector2.Zero ? new Rect(centre - half, centre + half).Grow(Margin) : null;
        }
    }

    /// <summary>
    /// Despite its name, screenPosition is a fraction of the screen, and so is offset: 0.5 plus 0.1
    /// puts the centre at 0.6.
    /// </summary>
    public void ShowCircle(Vector2 screenPosition, float radius, Vector2 offset) =>
        (isVisible, spotlightType, position, this.radius) = (true, SpotlightType.CIRCLE, screenPosition + offset, radius);

    public void ShowCircle(Node target, float radius, Vector2 offset) => ShowCircle(CentreOf(target), radius, offset);

    public void ShowRect(Vector2 screenPosition, float width, float height, Vector2 offset) =>
        (isVisible, spotlightType, position, this.width, this.height) = (true, SpotlightType.RECT, screenPosition + offset, width, height);

    public void ShowRect(Node target, float width, float height, Vector2 offset) => ShowRect(CentreOf(target), width, height, offset);

    public void Hide() => isVisible = false;

    /// <summary>
    /// Leaves isVisible alone, so after this a visible effect is dark all over until a size is set.
    /// </summary>
    public void ResetAttributes() => radius = width = height = 0;

    protected override void Draw(Painter painter)
    {
        if (!isVisible)
            return;

        var dark = painter.Tint * Palette.Ink.WithAlpha(intensity);
        if (Hole is not { } hole)
        {
            painter.Canvas.DrawRect(painter.Area, painter.Fill(dark));
            return;
        }

        // Half the width as corner radius makes the square hole a circle.
        var corner = spotlightType == SpotlightType.CIRCLE ? hole.Width / 2 : CornerRadius;
        // Skia measures y downwards and the screen upwards, so the hole's upper edge, Max.Y,
        // becomes the distance from the top.
        using var shape = new SKRoundRect(SKRect.Create(hole.Min.X, Screen.Height - hole.Max.Y, hole.Width, hole.Height), corner);
        painter.Canvas.Save();
        painter.Canvas.ClipRoundRect(shape, SKClipOperation.Difference);
        painter.Canvas.DrawRect(painter.Area, painter.Fill(dark));
        // The clip must go before the rim is drawn, or the half of the stroke inside the hole's
        // edge would be cut off.
        painter.Canvas.Restore();
        painter.Canvas.DrawRoundRect(shape, painter.Stroke(painter.Tint * Palette.Gold, RimWidth));
    }

    /// <summary>
    /// The copy takes no input, so it does not stop the pointer as this effect does.
    /// </summary>
    protected override Graphic CopyLooks() => new HitArea { TakesInput = false };

    static Vector2 CentreOf(Node target) => Screen.ToViewport(target.ScreenRect.Center);
}
