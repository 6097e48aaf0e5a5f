namespace ReruLumora.Engine.Text;

/// <summary>A character with its glyph or picture, and the width it takes before any shrinking.</summary>
readonly record struct ShapedCharacter(StyledCharacter Style, Glyph Glyph, Picture? Picture, float Width);

/// <summary>A stretch of characters on one line; its size is that of its largest character.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Size);

/// <summary>Measures a text, breaks it into lines and finds the scale at which it fits a box.</summary>
sealed class TextLayout
{
    // In ems. The baseline is where capitals sit in the middle of the line.
    public const float LineHeight = 1.24f;
    public const float Baseline = 0.98f;
    public const float SpriteHeight = 1.1f;
    public const float SpriteMargin = 0.06f;

    // A box sized to its text must not lose a word to rounding.
    const float Tolerance = 0.5f;
    const float ShrinkStep = 0.96f;

    readonly RichTextParser parser = new();
    float baseSize;

    /// <summary>The leading above the first line and below the last, which holds no ink, before scaling.</summary>
    public float Leading => (LineHeight - 1) * baseSize;
    bool splitsWord;

    public List<ShapedCharacter> Characters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>The size of the lines as last broken, before any shrinking.</summary>
    public Vector2 Size { get; private set; }

    public float Scale { get; private set; } = 1;

    public void Shape(string text, float size, bool heavy, bool readTags, FontSet fonts, Language language)
    {
        baseSize = size;
        Characters.Clear();
        foreach (var style in parser.Parse(text, size, readTags))
        {
            if (style.Sprite is not null)
            {
                var picture = Art.Get(style.Sprite);
                var ems = picture is null ? 0 : SpriteHeight * picture.Size.X / picture.Size.Y + 2 * SpriteMargin;
                Characters.Add(new ShapedCharacter(style, default, picture, ems * style.Size));
                continue;
            }

            var glyph = style.Code == '\n' ? default : fonts.GlyphOf(style.Code, heavy || style.Bold, language);
            Characters.Add(new ShapedCharacter(style, glyph, null, glyph.Advance * style.Size));
        }
    }

    public void Break(float width)
    {
        Lines.Clear();
        (Size, splitsWord) = (Vector2.Zero, false);
        for (var start = 0; start < Characters.Count;)
        {
            var end = SpareTheLastLine(start, EndOfLine(start, width + Tolerance));
            AddLine(start, end);
            start = end;
        }

        if (Lines.Count == 0)
            AddLine(0, 0);
    }

    /// <summary>Breaks the text at the largest scale that fits, and tells whether there was one.</summary>
    public bool Fit(Vector2 box, bool wrap, float minScale)
    {
        for (Scale = 1; ; Scale = Math.Max(minScale, Scale * ShrinkStep))
        {
            var room = box / Scale;
            Break(wrap ? room.X : float.PositiveInfinity);

            // The leading above the first line and below the last holds no ink, so it may stick out.
            var fits = Size.X <= room.X + Tolerance && Size.Y - Leading <= room.Y + Tolerance;
            if ((fits && !splitsWord) || Scale <= minScale)
                return fits;
        }
    }

    int EndOfLine(int start, float width)
    {
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < Characters.Count; i++)
        {
            var code = Characters[i].Style.Code;
            if (code == '\n')
                return i + 1;
            if (i > start && LineBreaks.IsAllowed(Characters[i - 1].Style.Code, code))
                lastBreak = i;

            used += Characters[i].Width;
            if (used > width && code != ' ' && i > start)
            {
                splitsWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }
        }

        return Characters.Count;
    }

    /// <summary>Chinese may break after any character, so a paragraph could end in a line of one word and its stop, "吧！"
    /// alone; the line before then gives the last one a character more.</summary>
    int SpareTheLastLine(int start, int end)
    {
        const int Shortest = 3;
        if (end >= Characters.Count || Characters[end - 1].Style.Code == '\n' || !LineBreaks.IsIdeographic(Characters[end].Style.Code))
            return end;

        var paragraphEnd = end;
        while (paragraphEnd < Characters.Count && Characters[paragraphEnd].Style.Code != '\n')
            paragraphEnd++;
        if (paragraphEnd - end >= Shortest)
            return end;

        for (var earlier = end - 1; earlier > start && paragraphEnd - earlier <= Shortest; earlier--)
        {
            if (LineBreaks.IsAllowed(Characters[earlier - 1].Style.Code, Characters[earlier].Style.Code))
                return earlier;
        }

        return end;
    }

    void AddLine(int start, int end)
    {
        // Spaces at which a line was broken take no room; those that end the text do, for a caret to follow.
        if (end < Characters.Count)
        {
            while (end > start && Characters[end - 1].Style.Code is ' ' or '\n')
                end--;
        }

        var (width, size) = (0f, start == end ? baseSize : 0);
        for (var i = start; i < end; i++)
            (width, size) = (width + Characters[i].Width, Math.Max(size, Characters[i].Style.Size));

        Lines.Add(new TextLine(start, end, width, size));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + size * LineHeight);
    }
}
