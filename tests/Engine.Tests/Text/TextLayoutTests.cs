/*
 * Checks how marked-up text is parsed, broken into lines and shrunk to fit. Shape lays a text out
 * at size 40, and WidthOf adds up its characters' widths, so the tests state line widths as the
 * width of a sample text and do not depend on the measures of the font.
 */
namespace ReruLumora.Engine.Tests.Text;

public sealed class TextLayoutTests
{
    static readonly FontSet Fonts = new(FontSet.DefaultFolder);

    /// <summary>
    /// Names of tags and colours match in either case, and a closing tag too many is still taken
    /// out. A tag with an unknown name or a value that cannot be read stays as plain text.
    /// </summary>
    [Theory]
    [InlineData("<color=Red>a</color><B>b</b><size=30>c", "abc")]
    [InlineData("1 < 2 <color=#F6B71E>> 0</color></color>", "1 < 2 > 0")]
    [InlineData("<color=nonsense><i><size=>", "<color=nonsense><i><size=>")]
    public void Only_known_tags_are_taken_out(string text, string plain) =>
        Assert.Equal(plain, string.Concat(new RichTextParser().Parse(text, 40, readTags: true).Select(each => (char)each.Code)));

    [Fact]
    public void Tags_nest_and_may_be_left_open()
    {
        var parsed = new RichTextParser().Parse(
            "<color=#FF0000>a<color=white><size=50%>b</size></color>c<sprite=0><sprite=\"sheet\" name=\"x\">", 40, readTags: true);

        var red = new Color(1, 0, 0);
        // 50% of 40 gives 20, and the closing tags bring back the enclosing size and red.
        Assert.Equal([(red, 40), (Color.White, 20), (red, 40)], parsed.Take(3).Select(each => (each.Color!.Value, each.Size)));
        Assert.Equal(["Sprites/0", "Sprites/sheet/x"], parsed.Skip(3).Select(each => each.Sprite));
    }

    /// <summary>
    /// An empty line is kept, and a word too wide is cut where it must be. A full stop may not
    /// begin a line, so 司 moves down with it. A paragraph's last line may not be one Chinese
    /// character and its mark: 场 joins 吧！, though it would have fitted above. A lone Latin "a" may
    /// stand.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("one\n\ntwo", "one two", "one||two")]
    [InlineData("00000", "00", "00|00|0")]
    [InlineData("電影公司。好", "電影公司", "電影公|司。好")]
    [InlineData("一起看着观众入场吧！", "一起看着观众入场", "一起看着观众入|场吧！")]
    [InlineData("一起看着观众入场吧！\n好", "一起看着观众入场", "一起看着观众入|场吧！|好")]
    [InlineData("one two three a", "one two three", "one two three|a")]
    public void Lines_break_where_a_reader_expects(string text, string widthOf, string lines)
    {
        var layout = Shape(text);
        layout.Break(WidthOf(widthOf));

        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void A_word_shrinks_before_it_is_split_and_overflows_below_the_least_size()
    {
        var layout = Shape("Blockbuster");
        // The word needs a scale of about 0.8, which a least scale of 0.5 allows and one of 0.9
        // does not.
        var box = new Vector2(WidthOf("Blockbuster") * 0.8f, 500);

        Assert.True(layout.Fit(box, wrap: true, minScale: 0.5f));
        Assert.Single(layout.Lines);
        Assert.InRange(layout.Scale, 0.75f, 0.81f);
        Assert.False(layout.Fit(box, wrap: false, minScale: 0.9f));
    }

    [Fact]
    public void Chinese_comes_from_a_system_font()
    {
        Assert.SkipUnless(Fonts.HasChinese, "This machine has no Chinese font.");

        Assert.True(Fonts.CanDraw('電', Language.TraditionalChinese) && Fonts.CanDraw('电', Language.SimplifiedChinese));
        // Two full-width characters at size 40 make 80.
        Assert.Equal(80, WidthOf("電影"), tolerance: 1f);
    }

    static TextLayout Shape(string text)
    {
        var layout = new TextLayout();
        layout.Shape(text, 40, heavy: false, readTags: true, Fonts, Language.English);
        return layout;
    }

    static float WidthOf(string text) => Shape(text).Characters.Sum(character => character.Width);
}
