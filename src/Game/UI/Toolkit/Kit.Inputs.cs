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

    /// <summary>A sliding switch, which shows a tick while it is on.</summary>
    public static Toggle Switch(bool on = false)
    {
        const float Travel = 38;
        var track = Capsule(Palette.Grey);
        var tick = Icon("Check", 44).At(-Travel + 4, 0);
        var knob = Ui.Image("Kit/Knob").At(0, 0);
        return Toggled(Ui.Group(Ui.Group(tick, knob).Sized(152, 76).Having(track)).Sized(152, SmallestButton), on, isOn =>
        {
            track.Color = isOn ? Palette.Green : Palette.Grey;
            tick.Active = isOn;
            knob.Node.AnchoredPosition = new Vector2(isOn ? Travel : -Travel, 0);
        });
    }

    public static Toggle CheckBox(string? key, bool on = false)
    {
        var tick = Icon("CheckGreen", 68).At(4, 6);
        return Toggled(Inline(Ui.Image("Kit/Tile", 68, 68).With(tick), Text(key)).Height(SmallestButton), on, isOn => tick.Active = isOn);
    }

    /// <summary>A choice from a list; code may replace its <c>Options</c>.</summary>
    public static Dropdown Dropdown(params string[] optionKeys)
    {
        var frame = Ui.Image("Kit/ButtonBlue", ButtonWidth, SmallestButton).With(Icon("ArrowDown", 38).At(Anchor.Right, -20, 4));
        var dropdown = Ui.Dropdown(frame, Number(34), option => SmallButton(null, Tone.Night).Named(option).Also(row => row.Label.Text = option));
        dropdown.Caption.Stretch(ButtonPadding with { Right = 64 });
        dropdown.Options = [.. optionKeys.Select(key => Texts.Get(key) ?? "")];
        return dropdown;
    }

    public static TextInput TextInput(string? placeholderKey = null) =>
        Ui.TextInput(Ui.Image("Kit/Plate").FillWidth().Height(100), Text(), Text(placeholderKey).Tinted(Palette.Grey));

    static Toggle Toggled(Node looks, bool on, Action<bool> restyle)
    {
        var toggle = looks.BlocksInput().Add<Toggle>();
        toggle.Restyled.AddPermanent(restyle);
        toggle.SetSilently(on);
        return toggle;
    }
}
