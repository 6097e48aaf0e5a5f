namespace ReruLumora.Game.UI.Toolkit;

// Labels. Ink ones need a light ground; outlined ones can stand on anything.
public static partial class Kit
{
    const float SmallestText = 26;

    /// <summary>Ink text, as large as its words.</summary>
    public static Label Text(string? key = null, float size = 34) =>
        (key is null ? Ui.Text(size: size) : Ui.Label(key, size)).Tinted(Palette.Ink);

    public static Label Heading(string? key = null, float size = 44) => Text(key, size).Bold();

    /// <summary>Centred text that wraps across the width it is given.</summary>
    public static Label Paragraph(string? key = null, float size = 36) => Text(key, size).FillWidth();

    public static Label Caption(string? key = null) => Text(key, 28).Tinted(Palette.Muted);

    /// <summary>Heavy cream text with an ink outline.</summary>
    public static Label Outlined(string? key = null, float size = 38) =>
        Text(key, size).Bold().Tinted(Palette.Cream).Outlined(Palette.Ink, Math.Max(size * 0.12f, 4));

    /// <summary>A blank outlined label of one line.</summary>
    public static Label Number(float size = 38) => Outlined(null, size).OneLine();

    /// <summary>The lettering of a sign.</summary>
    public static Label Title(string? key = null) => Outlined(key, 58).OneLine();

    /// <summary>Takes the spare width and starts the text at the left.</summary>
    public static Label Left(this Label label) => label.FillWidth().Aligned(TextAlign.Left);

    /// <summary>Takes the spare width and ends the text at the right.</summary>
    public static Label Right(this Label label) => label.FillWidth().Aligned(TextAlign.Right);

    /// <summary>Gives a label a text that needs no translation, such as a number.</summary>
    public static Label Saying(this Label label, string text) => label.Also(same => same.Text = text);
}
