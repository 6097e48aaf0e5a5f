/*
 * Draws a centred row of one repeated picture, working out which bulbs are dim from the frame
 * clock, so no state is kept between draws.
 */
using SkiaSharp;

namespace ReruLumora.Game.UI.Toolkit;

/// <summary>Marquee bulbs spread over the node's width, with a dark one chasing along them.</summary>
public sealed class BulbStrip : Graphic
{
    public const float BulbSize = 36;

    const float Pitch = 46;
    const int FramesPerMove = 14, BulbsPerGroup = 3;
    const float UnlitAlpha = 0.45f;

    readonly Picture? bulb = Art.Get("Kit/Bulb");

    protected override void Draw(Painter painter)
    {
        if (bulb is null)
            return;

        // Rounds down but keeps at least one bulb: a width of 480 gives 10, each centred in a
        // 48-unit slot.
        var count = Math.Max((int)(painter.Size.X / Pitch), 1);
        // Moves on every 14 frames: at frame 28 this is 2, which dims bulbs 2, 5, 8 and so on.
        var unlit = Clock.Frame / FramesPerMove % BulbsPerGroup;
        for (var i = 0; i < count; i++)
        {
            var area = SKRect.Create((i + 0.5f) * painter.Size.X / count - BulbSize / 2, (painter.Size.Y - BulbSize) / 2, BulbSize, BulbSize);
            painter.DrawPicture(bulb, area, painter.Tint.WithAlpha(painter.Tint.A * (i % BulbsPerGroup == unlit ? UnlitAlpha : 1)));
        }
    }

    protected override Graphic CopyLooks() => new BulbStrip();
}
