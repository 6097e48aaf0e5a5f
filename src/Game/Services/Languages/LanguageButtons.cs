/*
 * Builds the three language buttons and shows which one is chosen. One index ties it all together:
 * Captions, LanguageNames.All and the buttons passed to Mark must keep the same order. Choice
 * hands the buttons to its caller, which passes them back to Mark after each pick.
 */
namespace ReruLumora.Game.Services.Languages;

/// <summary>The three buttons that the language panel and the language dialog share.</summary>
static class LanguageButtons
{
    // Each language is named in itself, whatever the current one is.
    static readonly string[] Captions = ["English", "繁體中文", "简体中文"];

    /// <summary>Unselected, then selected.</summary>
    public static Picture?[] Sprites => [Art.Get($"Kit/Button{Tone.Blue}"), Art.Get($"Kit/Button{Tone.Gold}")];

    public static Node Choice(out Button english, out Button traditional, out Button simplified, Action<int> onClick) => Kit.Column(
        Vignette.Of("Night",
            Kit.Icon("Globe", 210).At(0, 10).Swaying(),
            Vignette.Person("usher", "Wave", -260),
            Vignette.Person("usherette", "Talk", 260)),
        Kit.Section(english = Make(0, onClick), traditional = Make(1, onClick), simplified = Make(2, onClick)));

    /// <summary>
    /// With "Chinese (Traditional)" only index 1 matches, so that button gets sprites[1] and its
    /// check icon, and the other two get sprites[0]. A name outside LanguageNames.All marks no
    /// button.
    /// </summary>
    public static void Mark(string language, Picture?[] sprites, params ReadOnlySpan<Button> buttons)
    {
        for (var index = 0; index < buttons.Length; index++)
        {
            var isChosen = LanguageNames.All[index] == language;
            buttons[index].Node.Get<Image>()!.Picture = sprites[isChosen ? 1 : 0];
            buttons[index].Icon.Active = isChosen;
        }
    }

    /// <summary>
    /// The caption is set straight on the label, so no text key is given. The node is named with
    /// the stored name, not the caption.
    /// </summary>
    static Button Make(int index, Action<int> onClick) =>
        Kit.Button(null, Tone.Blue, "Check").Named(LanguageNames.All[index]).Width(640)
            .Also(button => button.Label.Text = Captions[index]).OnClick(() => onClick(index));
}
