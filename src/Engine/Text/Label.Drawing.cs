namespace ReruLumora.Engine.Text;

// Shaping, fitting and building the glyph runs, each redone only when what it depends on has changed.
public sealed partial class Label
{
    const int AlignColumns = 3;

    readonly TextLayout layout = new();
    readonly TextDrawing drawing = new();
    bool isShaped, fits;
    Vector2? fittedTo;
    (Vector2 Size, int VisibleCharacters)? drawnFor;

    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>Whether the text sticks out of its box even at the least size.</summary>
    public bool Overflows
    {
        get
        {
            Fit();
            return !fits && text.Length > 0;
        }
    }

    /// <summary>The number of characters and sprites, tags not counted.</summary>
    public int CharacterCount => Shape().Characters.Count;

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => Fit().Size * layout.Scale;

    /// <summary>The font size at which the text is drawn, once shrunk to fit.</summary>
    public float DrawnFontSize => FontSize * Fit().Scale;

    /// <summary>Where the letters stand on the screen, as the alignment places them in the box, less the leading that holds no ink.</summary>
    public Rect ScreenTextRect
    {
        get
        {
            var (row, column) = Math.DivRem((int)Align, AlignColumns);
            var (box, size, leading) = (Node.Rect, TextSize, Fit().Leading * layout.Scale / 2);
            var left = box.Min.X + (box.Width - size.X) * column / 2;
            var top = box.Max.Y - (box.Height - size.Y) * row / 2;
            return new Rect(new(left, top - size.Y + leading), new(left + size.X, top - leading)).Transform(Node.ScreenMatrix);
        }
    }

    protected internal override Rect Bounds =>
        Node.Rect.Grow(OutlineWidth + (Node.Rect.IsEmpty ? Math.Max(TextSize.X, TextSize.Y) : FontSize));

    // A side that was given no length sets no limit, so a bare label simply sits at its point.
    Vector2 Room => new(
        Node.Size.X > 0 || Node.FillsWidth ? Node.Size.X : float.PositiveInfinity,
        Node.Size.Y > 0 || Node.FillsHeight ? Node.Size.Y : float.PositiveInfinity);

    public float PreferredHeight(float width) => Measure(Wrap && width > 0 ? width : float.PositiveInfinity).Y;

    protected internal override void Draw(Painter painter)
    {
        if (drawnFor != (Node.Size, VisibleCharacters))
        {
            var (row, column) = Math.DivRem((int)Align, AlignColumns);
            drawing.Build(Fit(), Node.Size, new Vector2(column, row) / 2, VisibleCharacters);
            drawnFor = (Node.Size, VisibleCharacters);
        }

        drawing.Draw(painter, OutlineColor, OutlineWidth * Fit().Scale);
    }

    protected override void OnDestroy() => drawing.Clear();

    TextLayout Shape()
    {
        if (!isShaped)
            layout.Shape(text, FontSize, Heavy, RichText, GameEngine.Current.Content.Fonts, language);
        isShaped = true;
        return layout;
    }

    Vector2 Measure(float width)
    {
        Shape().Break(width);
        fittedTo = null;
        return layout.Size;
    }

    TextLayout Fit()
    {
        if (fittedTo != Room)
            fits = Shape().Fit(Room, Wrap, ShrinksToFit && MinFontSize < FontSize ? Math.Max(MinFontSize, 1) / FontSize : 1);
        fittedTo = Room;
        return layout;
    }
}
