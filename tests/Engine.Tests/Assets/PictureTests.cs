/*
 * Checks how an art library builds pictures from recipes and how long it keeps their pixels. Each
 * test writes a palette, a sheet and its own recipe rows to a scratch folder and opens a library
 * on it. The recipe tests look at single pixels, sizes, borders and messages. The memory tests
 * compare image references, byte totals and native handles, because a picture can drop an image
 * that a caller still holds.
 */
using SkiaSharp;

namespace ReruLumora.Engine.Tests.Assets;

public sealed class PictureTests
{
    const string Sheet = """
        <svg>
          <symbol id="square"><rect width="20" height="20" fill="$main"/></symbol>
          <symbol id="Ui/Big Tile" viewBox="0 0 20 20" data-colors="main=red" data-border="1 2 3 4"><use href="#square"/></symbol>
          <symbol id="Ui/Seat" viewBox="0 0 20 20" data-solid="1 2 3 4"><use href="#square"/></symbol>
        </svg>
        """;

    /// <summary>
    /// In the layered cases the blue square, 6 wide, is centred at (10 + 5, 10 - 5), so it covers
    /// 12 to 18 across and 2 to 8 down: (15, 5) is blue and (15, 15) stays red. The tile cases show
    /// that a list shorter than the range starts over: tile_08 is red, tile_09 blue and tile_10 red
    /// again.
    /// </summary>
    [Theory]
    [InlineData("ui/big tile", 10, 10, "#FF0000")]
    [InlineData("Ui/Big Tile[main=blue]", 10, 10, "#0000FF")]
    [InlineData("Ui/Big Tile[red=#00FF00]", 10, 10, "#00FF00")]
    [InlineData("Ui/Big Tile[main=blue.light]", 10, 10, "#5959FF")]
    [InlineData("Ui/Big Tile + Ui/Big Tile[main=blue fit=6 x=5 y=-5]", 15, 5, "#0000FF")]
    [InlineData("Ui/Big Tile + Ui/Big Tile[main=blue fit=6 x=5 y=-5]", 15, 15, "#FF0000")]
    [InlineData("tile_09", 10, 10, "#0000FF")]
    [InlineData("tile_10[main=blue]", 10, 10, "#FF0000")]
    public void A_recipe_places_and_recolours_its_layers(string layers, int x, int y, string expected)
    {
        using var folder = Folder($"tile_{{08..10}},Ui/Big Tile[main={{red|blue}}]\nmade,{layers}");
        // The recipe is called "made", so this also shows that names are found whatever their
        // case.
        var picture = new ArtLibrary(folder.Path).Find("MADE")!;

        using var pixels = SKBitmap.FromImage(picture.ImageAt(1));
        Assert.Equal(SKColor.Parse(expected), pixels.GetPixel(x, y));
        Assert.Equal((new Vector2(20), new Insets(1, 2, 3, 4)), (picture.Size, picture.Border));
    }

    /// <summary>
    /// Rows are counted with the header that Folder adds, so the second entry is row 3. In the last
    /// case the path gives two names but x has three values.
    /// </summary>
    [Theory]
    [InlineData("made,Nowhere", "no picture 'Nowhere'")]
    [InlineData("made,other\nother,made", "contains itself")]
    [InlineData("made,Ui/Big Tile\nMade,Ui/Big Tile", "row 3")]
    [InlineData("made{|2},Ui/Big Tile[x={1..3}]", "longer than the first")]
    public void A_bad_recipe_names_its_file(string rows, string problem)
    {
        using var folder = Folder(rows);
        // Opening the library and finding the picture are both inside the lambda, so the fault may
        // surface at either.
        var message = Assert.Throws<ContentException>(() => new ArtLibrary(folder.Path).Find("made")).Message;

        Assert.StartsWith("test.recipes.csv", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void Over_budget_the_pictures_not_drawn_lately_lose_their_pixels()
    {
        const int TileBytes = 20 * 20 * 4;
        using var folder = Folder("{0..9},Ui/Big Tile");
        var art = new ArtLibrary(folder.Path, budgetBytes: 4 * TileBytes);
        var first = art.Find("0")!.ImageAt(1);
        // A slightly smaller scale is served by the image already made for scale 1.
        Assert.Same(first, art.Find("0")!.ImageAt(0.9f));

        // ToList makes each of the nine pictures draw; Last could skip straight to the final one
        // and leave the budget untouched.
        var latest = Enumerable.Range(1, 9).Select(number => art.Find($"{number}")!.ImageAt(1)).ToList()[^1];

        Assert.Same(latest, art.Find("9")!.ImageAt(1));
        Assert.NotSame(first, art.Find("0")!.ImageAt(1));
        Assert.InRange(art.RasterBytes, TileBytes, 4 * TileBytes);
    }

    [Fact]
    public void A_picture_not_drawn_for_a_round_loses_its_pixels_which_are_freed_a_round_later()
    {
        const int TileBytes = 20 * 20 * 4;
        using var folder = Folder("{0..1},Ui/Big Tile");
        var art = new ArtLibrary(folder.Path);
        var (kept, left) = (art.Find("0")!, art.Find("1")!);
        var (keptImage, leftImage) = (kept.ImageAt(1), left.ImageAt(1));

        // Both pictures were drawn before this first round, so both stay. Only one is drawn before
        // the second, which takes the other's 1600 bytes off the total but leaves its handle valid
        // for whoever still holds the image. The third round frees it.
        art.ReleaseUnused();
        Assert.Equal(2 * TileBytes, art.RasterBytes);
        Assert.Same(keptImage, kept.ImageAt(1));
        art.ReleaseUnused();
        Assert.Equal(TileBytes, art.RasterBytes);
        Assert.False(left.IsRasterised(1));
        Assert.NotEqual(IntPtr.Zero, leftImage.Handle);

        Assert.Same(keptImage, kept.ImageAt(1));
        art.ReleaseUnused();
        Assert.Equal(IntPtr.Zero, leftImage.Handle);
        Assert.Same(keptImage, kept.ImageAt(1));
    }

    [Fact]
    public void Once_rounds_have_begun_what_the_budget_drops_is_freed_a_round_later_and_before_that_is_left_alone()
    {
        const int TileBytes = 20 * 20 * 4;
        using var folder = Folder("{0..3},Ui/Big Tile");
        var art = new ArtLibrary(folder.Path, budgetBytes: TileBytes);
        var beforeRounds = art.Find("0")!.ImageAt(1);
        // With room for one tile, this drawing pushes out picture 0 before any round has begun, so
        // later rounds do not free its image.
        art.Find("1")!.ImageAt(1);
        art.ReleaseUnused();
        art.ReleaseUnused();
        Assert.NotEqual(IntPtr.Zero, beforeRounds.Handle);

        var inRounds = art.Find("2")!.ImageAt(1);
        art.Find("3")!.ImageAt(1);
        Assert.Equal(TileBytes, art.RasterBytes);
        // This call ends the round in which picture 2 was dropped, and the next one frees it.
        art.ReleaseUnused();
        Assert.NotEqual(IntPtr.Zero, inRounds.Handle);
        art.ReleaseUnused();
        Assert.Equal(IntPtr.Zero, inRounds.Handle);
    }

    // A promise of opacity holds for the drawing as it stands, scaled or mirrored, but not once it is moved, turned or faded.
    [Theory]
    [InlineData("Ui/Seat", 1f, 2f, 3f, 4f)]
    [InlineData("Ui/Seat[main=blue width=40] + Ui/Big Tile[alpha=0.5]", 2f, 2f, 6f, 4f)]
    [InlineData("Ui/Seat[flip]", 3f, 2f, 1f, 4f)]
    [InlineData("Ui/Seat[x=1]", null, null, null, null)]
    [InlineData("Ui/Seat[alpha=0.9]", null, null, null, null)]
    [InlineData("Ui/Big Tile", null, null, null, null)]
    public void Art_can_promise_where_it_is_opaque(string layers, float? left, float? top, float? right, float? bottom)
    {
        using var folder = Folder($"made,{layers}");
        var picture = new ArtLibrary(folder.Path).Find("made")!;

        // Doubling the width turns left 1 and right 3 into 2 and 6 and leaves top and bottom
        // alone, while flip swaps left and right. Big Tile gives null because its symbol declares
        // no solid area.
        Assert.Equal(left is null ? null : new Insets(left.Value, top!.Value, right!.Value, bottom!.Value), picture.Solid);
    }

    static ScratchFolder Folder(string recipes) =>
        new(("palette.csv", "name,color\nred,#FF0000\nblue,#0000FF"), ("test.sheet.svg", Sheet), ("test.recipes.csv", $"path,layers\n{recipes}"));
}
