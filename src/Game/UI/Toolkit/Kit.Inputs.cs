/*
 * Builds a tab row, a dropdown and a text field out of the kit's own buttons, labels and pictures.
 * Tabs and options follow the order of the keys passed in, so an index stands for the same place
 * in both.
 */
namespace ReruLumora.Game.UI.Toolkit;

// Controls that hold a choice.
public static partial class Kit
{
    /// <summary>A row of tabs; the first is chosen.</summary>
    public static TabBar Tabs(params string[] keys)
    {
        var tabs = Ui.Row().Gap(TightGap).Node.Add(new TabBar { Buttons = [.. keys.Select(key => SmallButton(key).FillWidth())] });
        foreach (var (index, button) in tabs.Buttons.Index())
            tabs.With(button.OnClick(() => tabs.Selected = index));
        tabs.SetSilently(0);
        return tabs;
    }

    /// <summary>A choice from a list; code may replace its <c>Options</c>.</summary>
    public static Dropdown Dropdown(params string[] optionKeys)
    {
        var frame = Ui.Image("Kit/ButtonBlue", ButtonWidth, SmallestButton).With(Icon("ArrowDown", 38).At(Anchor.Right, -20, 4));
        // Options arrive as finished text, so the row gets no key and its label is set directly.
        var dropdown = Ui.Dropdown(frame, Number(34), option => SmallButton(null, Tone.Night).Named(option).Also(row => row.Label.Text = option));
        // The right inset of 64, not 22, keeps the caption off the arrow.
        dropdown.Caption.Stretch(ButtonPadding with { Right = 64 });
        // A key without a text becomes an empty option, so later indexes don't shift.
        dropdown.Options = [.. optionKeys.Select(key => Texts.Get(key) ?? "")];
        return dropdown;
    }

    public static TextInput TextInput(string? placeholderKey = null) =>
        Ui.TextInput(Ui.Image("Kit/Plate").FillWidth().Height(100), Text(), Text(placeholderKey).Tinted(Palette.Grey));
}
