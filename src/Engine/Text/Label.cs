namespace ReruLumora.Engine.Text;

/// <summary>A text in its node's rectangle: centred, wrapped and shrunk to fit unless told otherwise.</summary>
public sealed partial class Label : Graphic, IMeasurable
{
    public const float DefaultFontSize = 36;

    string text = "";
    string? key;
    Language language = Texts.Language;

    /// <summary>What the label shows; setting it ends the following of a <see cref="Key"/>.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set
        {
            key = null;
            Restyle(ref text, value ?? "");
        }
    }

    /// <summary>A key of the text table, shown in whichever language is chosen.</summary>
    public string? Key
    {
        get => key;
        set
        {
            key = value;
            Restyle(ref text, value is null ? "" : Texts.Get(value) ?? "");
        }
    }

    public float FontSize { get; set => Restyle(ref field, value); } = DefaultFontSize;

    /// <summary>The size at which shrinking stops; the default makes a line some 26 units high.</summary>
    public float MinFontSize { get; set => Restyle(ref field, value); } = 22;

    public bool ShrinksToFit { get; set => Restyle(ref field, value); } = true;

    public bool Heavy { get; set => Restyle(ref field, value); }

    public bool Wrap { get; set => Restyle(ref field, value); } = true;

    /// <summary>Off for text from outside the game, whose tags are shown as they stand.</summary>
    public bool RichText { get; set => Restyle(ref field, value); } = true;

    public TextAlign Align { get; set => Restyle(ref field, value); } = TextAlign.Center;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How many characters are drawn; the rest keep their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    internal void FollowLanguage()
    {
        if (language == Texts.Language)
            return;

        Restyle(ref language, Texts.Language);
        if (key is not null)
            Key = key;
    }

    // For a label that was outside the tree when the language changed.
    protected override void OnEnable() => FollowLanguage();

    protected override Graphic CopyLooks() => new Label
    {
        text = text,
        key = key,
        FontSize = FontSize,
        MinFontSize = MinFontSize,
        ShrinksToFit = ShrinksToFit,
        Heavy = Heavy,
        Wrap = Wrap,
        RichText = RichText,
        Align = Align,
        OutlineColor = OutlineColor,
        OutlineWidth = OutlineWidth,
        VisibleCharacters = VisibleCharacters,
    };

    void Restyle<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        (isShaped, fittedTo, drawnFor) = (false, null, null);
        Node?.InvalidateLayout();
    }
}
