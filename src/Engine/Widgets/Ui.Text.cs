namespace ReruLumora.Engine.Widgets;

// The nouns that show or take text.
public static partial class Ui
{
    const float DefaultFontSize = ReruLumora.Engine.Text.Label.DefaultFontSize;

    static readonly Insets FieldMargin = new(24, 8);

    /// <summary>The text of a key, which follows the language; as large as the text until it is given a size.</summary>
    public static Label Label(string key, float size = DefaultFontSize) =>
        new Node().Add(new Label { Key = key, FontSize = size }).FitContent();

    /// <summary>A text for code to fill; as large as the text until it is given a size.</summary>
    public static Label Text(string text = "", float size = DefaultFontSize) =>
        new Node().Add(new Label { Text = text, FontSize = size }).FitContent();

    /// <summary>Makes <paramref name="frame"/> a field in which <paramref name="label"/> shows what is typed.</summary>
    public static TextInput TextInput(Node frame, Label label, Label? placeholder = null)
    {
        var caret = Box(label.Color).Sized(4, label.FontSize).At(Anchor.Left).Hidden();
        frame.With(label.Literal().OneLine().Aligned(TextAlign.Left).Stretch(FieldMargin).With(caret));
        placeholder?.Aligned(TextAlign.Left).Stretch(FieldMargin).Node.SetParent(frame);
        return frame.BlocksInput().Add(new TextInput { Label = label, Placeholder = placeholder, Caret = caret, Squashes = false });
    }

    /// <summary>Makes <paramref name="frame"/> a drop-down whose list has a <paramref name="row"/> for each option.</summary>
    public static Dropdown Dropdown(Node frame, Label caption, Func<string, Button> row) =>
        frame.With(caption.Stretch(FieldMargin)).BlocksInput().Add(new Dropdown { Caption = caption, Row = row });
}
