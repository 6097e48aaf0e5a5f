using SkiaSharp;

namespace ReruLumora.Engine.Tests.Rendering;

public class RendererTests : EngineFixture
{
    [Theory]
    [InlineData(5, 96, "ff2a1b3d")]
    [InlineData(15, 190, "ff0000ff")]
    [InlineData(15, 2, "ffff0000")]
    [InlineData(40, 2, "ff0000ff")]
    [InlineData(112, 2, "ff8080ff")]
    public void A_wide_window_shows_the_screen_centred_with_order_clips_and_alpha_obeyed(int x, int y, string color)
    {
        var spilling = Ui.Box(Color.Hex(0xFF0000)).Sized(5000).InOrder(1);
        Show(Ui.Group(spilling).Sized(200).At(Anchor.TopLeft).Clipped());
        Show(Ui.Box(Color.White).Sized(200).At(Anchor.TopRight).AsGroup(alpha: 0.5f));
        Show(Ui.Box(Color.Hex(0x0000FF)).Stretch().InOrder(-1));
        using var bitmap = new SKBitmap(128, 192);
        using var canvas = new SKCanvas(bitmap);

        Game.Draw(canvas, bitmap.Width, bitmap.Height);

        Assert.Equal($"#{color}", bitmap.GetPixel(x, y).ToString());
    }

    // A bar across the top cuts short the veil beneath it, and the panel in the middle has the veil drawn around it in
    // bands; where the bands meet, the veil must still be laid on once.
    [Theory]
    [InlineData(54, 10, "ff00ff00")]
    [InlineData(54, 96, "ffff0000")]
    [InlineData(54, 33, "ff8080ff")]
    [InlineData(54, 170, "ff8080ff")]
    [InlineData(5, 96, "ff8080ff")]
    [InlineData(100, 96, "ff8080ff")]
    [InlineData(13, 35, "ff8080ff")]
    [InlineData(94, 156, "ff8080ff")]
    [InlineData(13, 156, "ff8080ff")]
    public void What_solid_areas_hide_is_skipped_without_laying_anything_on_twice(int x, int y, string color)
    {
        Show(Ui.Box(Color.Hex(0x0000FF)).Stretch().InOrder(-1));
        Show(Ui.Box(Color.White).Stretch().AsGroup(alpha: 0.5f));
        Show(Ui.Box(Color.Hex(0xFF0000)).Sized(800, 1200).At(Anchor.Center).InOrder(1));
        Show(Ui.Box(Color.Hex(0x00FF00)).Sized(1080, 300).At(Anchor.Top).InOrder(2));
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);

        Game.Draw(canvas, bitmap.Width, bitmap.Height);

        Assert.Equal($"#{color}", bitmap.GetPixel(x, y).ToString());
    }

    // A square box's outline has round outer corners, as a stroke with round joins has, and a sharp inner one.
    [Theory]
    [InlineData(171, 381, "ff0000ff")]
    [InlineData(270, 385, "ff000000")]
    [InlineData(189, 399, "ff000000")]
    [InlineData(191, 401, "ffff0000")]
    public void A_square_outline_is_a_ring_with_round_outer_corners(int x, int y, string color)
    {
        Show(Ui.Box(Color.Hex(0x0000FF)).Stretch().InOrder(-1));
        var square = Ui.Box(Color.Hex(0xFF0000));
        (square.OutlineWidth, square.OutlineColor) = (40, Color.Black);
        Show(square.Sized(400).At(Anchor.Center));
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);

        Game.Draw(canvas, bitmap.Width, bitmap.Height);

        Assert.Equal($"#{color}", bitmap.GetPixel(x, y).ToString());
    }
}
