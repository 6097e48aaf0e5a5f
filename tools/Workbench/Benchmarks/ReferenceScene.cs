/*
 * Draws a fixed load that frames of the game are measured against. The constructor renders one
 * round sprite to an image, and Draw then paints 600 turned copies and 40 labelled panels. The
 * amount drawn stays the same from frame to frame, and only the angles move on. A change to the
 * load shifts every ratio computed from it.
 */
using SkiaSharp;

namespace ReruLumora.Workbench.Benchmarks;

/// <summary>The yardstick for frames: turning sprites and labelled panels, drawn straight through Skia.</summary>
sealed class ReferenceScene
{
    const int Sprites = 600, SpritePixels = 48, Panels = 40, PanelColumns = 4;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Shared by the sprite, panels and labels, so its colour has to be set before each use.
    /// </summary>
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKFont font = new(SKTypeface.FromFile(Path.Combine(FontSet.DefaultFolder, "OpenSans-Bold.ttf")), 18);
    readonly SKImage sprite;
    int frame;

    public ReferenceScene()
    {
        using var surface = SKSurface.Create(new SKImageInfo(SpritePixels, SpritePixels));
        paint.Color = SKColors.Gold;
        surface.Canvas.DrawCircle(SpritePixels / 2, SpritePixels / 2, SpritePixels / 2, paint);
        sprite = surface.Snapshot();
    }

    public void Draw(SKCanvas canvas, int width, int height)
    {
        frame++;
        canvas.Clear(SKColors.Indigo);
        for (var i = 0; i < Sprites; i++)
        {
            canvas.Save();
            // Multiplying by 37 and 53 and wrapping at the edges scatters the sprites without
            // chance: at a width of 500, sprite 20 has x = 740 % 500 = 240.
            canvas.Translate(i * 37 % width, i * 53 % height);
            canvas.RotateDegrees(frame + i);
            // Drawn from minus half its size, so that it turns about its own centre.
            canvas.DrawImage(sprite, -SpritePixels / 2, -SpritePixels / 2, Smooth);
            canvas.Restore();
        }

        for (var i = 0; i < Panels; i++)
        {
            // Four panels to a row: panel 5 is in column 1 of row 1, at x = 10 + 132 = 142 and y =
            // 20 + 92 = 112.
            var panel = SKRect.Create(10 + i % PanelColumns * 132, 20 + i / PanelColumns * 92, 120, 60);
            paint.Color = SKColors.Wheat;
            canvas.DrawRoundRect(panel, 12, 12, paint);
            paint.Color = SKColors.Black;
            canvas.DrawText($"Level {i}", panel.MidX, panel.MidY, SKTextAlign.Center, font, paint);
        }
    }
}
