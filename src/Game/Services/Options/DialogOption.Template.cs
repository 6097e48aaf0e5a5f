/*
 * Builds the node tree of the options dialog, player rows first and developer rows last. Option,
 * Teaser and Cheat name a node and add a DialogOptionItem to it; InitOptionItem later finds the
 * action by that name, so a renamed row needs the same change where its name is matched. While
 * building, the template stores groups, buttons and text boxes in the dialog's fields, which
 * OnCreate, OnStart and the handlers rely on.
 */
namespace ReruLumora.Game.Services.Options;

public sealed partial class DialogOption
{
    /// <summary>
    /// GameCenter, SwitchCheatMode and CheatFunction are columns kept in fields, so that OnCreate
    /// and ShowCheatSwitches can hide a whole group at once.
    /// </summary>
    [Template("Prefabs/Dialog/DialogOption")]
    static Node Template(DialogOption dialog) =>
        Kit.Dialog("Option_Title",
            Kit.ScrollList(
                Option("Sound", "Sound", "Option_Sound", Kit.SmallButton(null).Width(280)),
                Option("Music", "Music", "Option_Music", Kit.SmallButton(null).Width(280)),
                Option("Languages", "Globe", "Language_Title", Kit.SmallButton(null, Tone.Blue).Width(280)),
                dialog.GameCenter = Ui.Column(
                    Option("Link Facebook", "Person", "Option_Account", Kit.SmallButton("Login_Social", Tone.Blue).Width(280)),
                    Option("Load Or Save", "Reel", "Option_Cloud",
                        Kit.SmallButton("Option_Load", Tone.Blue).Named("Load Button").Width(190),
                        Kit.SmallButton("Option_Save").Named("Save Button").Width(190))),
                Page("Facebook", "Megaphone", "Option_News", CONST.SOCIAL_PAGE_URL),
                Page("Instagram", "Camera", "Option_Photos", ServiceSettings.Current.PhotoPageUrl),
                Page("Privacy Policy", "Lock", "Option_Privacy", CONST.PRIVACY_URL),
                Page("Terms and Conditions", "Book", "Option_Terms", CONST.TERMS_URL),
                Ui.Grid(3, 276, 190,
                    Teaser("Achievments", "Trophy", "Option_Achievements"),
                    Teaser("Statistics", "Chart", "Option_Statistics"),
                    Teaser("Tips", "Bulb", "Option_Tips"),
                    Teaser("Rate", "Star", "Rate_Send"),
                    Teaser("Idea", "Pen", "Option_Idea"),
                    Teaser("Discord", "Chat", "Option_Chat")),
                Option("Game Version", "Clapper", "Option_Version", Kit.Heading(null, 38)),
                dialog.SwitchCheatMode = Ui.Column(Cheat(CheatModeRow)),
                dialog.CheatFunction = dialog.CheatRows()))
        .Tall(1190).Also(frame => (dialog.closeButton, dialog.blackBoard) = (frame.Close, frame.Backdrop));

    /// <summary>
    /// The caption goes in before the controls, an order the version row counts on when it picks
    /// its second label.
    /// </summary>
    static DialogOptionItem Option(string name, string icon, string key, params Node[] controls)
    {
        var item = new DialogOptionItem();
        return Kit.Tile(Kit.Icon(icon, 84), item.descriptionText = Kit.Text(key, 38).Left()).With(controls).Named(name).Node.Add(item);
    }

    /// <summary>A page without an address is left out.</summary>
    static DialogOptionItem Page(string name, string icon, string key, string address) =>
        Option(name, icon, key, Kit.SmallButton("BTN_OPEN", Tone.Blue).Width(280)).Also(row => row.Active = address.Length > 0);

    /// <summary>
    /// The button is the whole row: name and item sit on its own node, and its label doubles as the
    /// description.
    /// </summary>
    static DialogOptionItem Teaser(string name, string icon, string key)
    {
        var button = Kit.MenuButton(icon, key).Named(name).Sized(276, 190);
        return button.Node.Add(new DialogOptionItem { descriptionText = button.Label });
    }

    // Only developers see these rows, so they go by their names, untranslated.
    static DialogOptionItem Cheat(string name, params Node[] inputs)
    {
        // The name is also the caption, so rewording what is shown breaks the link to CheatAction.
        // On the three switch rows ShowCheatSwitches replaces the "OK" with the current state.
        var item = new DialogOptionItem();
        return CheatLine(item.descriptionText = Kit.Text().Saying(name), inputs, CheatButton("OK")).Named(name).Add(item);
    }

    /// <summary>
    /// Two or more boxes get their own line under the caption, as the four clock offsets do; a
    /// single box, or none, stays beside it.
    /// </summary>
    static Node CheatLine(Label caption, Node[] inputs, params Node[] buttons) =>
        inputs.Length > 1 ? Kit.Tile(Kit.Lines(caption.Left(), Ui.Row(inputs))).With(buttons) : Kit.Tile(caption.Left()).With(inputs).With(buttons);

    /// <summary>
    /// The caption is set on the label directly, as these buttons have no text key.
    /// </summary>
    static Button CheatButton(string caption) => Kit.SmallButton(null, Tone.Plain).Width(200).Also(button => button.Label.Text = caption);

    /// <summary>
    /// The hint goes into the placeholder and is not a value; the handlers read Text.
    /// </summary>
    static TextInput Field(string hint = "0") => Kit.TextInput().Also(input => input.Placeholder!.Text = hint);

    /// <summary>
    /// The studio cash and script EXP lines carry no DialogOptionItem, so their buttons are wired
    /// here rather than by name. The plain rows come last, one for each key of PlainCheats: a new
    /// entry there brings both its row and its action.
    /// </summary>
    Node CheatRows() =>
        Ui.Column(
            Cheat(FreePaymentsRow),
            Cheat(FrameRateRow),
            Cheat("Cheat Function", day = Field("d"), hour = Field("h"), minute = Field("m"), second = Field("s")),
            Cheat("Add Gems", gems = Field()),
            Cheat("Clear Gems"),
            Cheat("Add Likes", likes = Field()),
            Cheat("Clear Likes"),
            Cheat("Add Ticket", ticket = Field()),
            Cheat("Clear Ticket"),
            Cheat("Add Gem 100 Ticket", gem100ticket = Field()),
            Cheat("Clear Gem 100 Ticket"),
            Cheat("Add Gem 500 Ticket", gem500ticket = Field()),
            Cheat("Clear Gem 500 Ticket"),
            CheatLine(Kit.Text().Saying("Studio cash"), [simCoins = Field()],
                CheatButton("Add").OnClick(OnClickCheatSimCoinsButton), CheatButton("Clear").OnClick(OnClickClearSimCoinsButton)),
            CheatLine(Kit.Text().Saying("Script EXP"), [scriptEXPs = Field()],
                CheatButton("Add").OnClick(OnClickCheatScriptEXPsButton), CheatButton("Clear").OnClick(OnClickClearScriptEXPsButton)),
            Cheat("Set Mission Sequence", sequence = Field()),
            Cheat("Cheat Popstar", popstarId = Field("id")).With(Kit.IconButton("Help", size: 92).Named("Tips Button")),
            Cheat("Gen Custom Movie", movieGrade = Field("grade"), movieStar = Field("stars"), movieType = Field("type")))
        .With([.. PlainCheats.Keys.Select(name => Cheat(name).Node)]);
}
