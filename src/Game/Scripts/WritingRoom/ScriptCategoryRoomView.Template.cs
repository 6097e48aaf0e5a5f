/*
 * Lays out the room's frame with its tabs, the page of owned scripts and the page of genres,
 * filling the room's fields as it goes. Template is the root: it calls the method of each page and
 * hides all but the compose page, then adds the overlays and a hidden sheet of item views. After
 * building, ShowWriting fits the empty shelf to whether the writing room is open, and FollowTrend
 * refreshes the trend tile while the panel is open.
 */
namespace ReruLumora.Game.Scripts.WritingRoom;

// The frame, the page of owned scripts and the page of genres.
public sealed partial class ScriptCategoryRoomView
{
    /// <summary>
    /// Pages begin 140 from the top, which clears the 124-high tagBG behind the tabs by 16.
    /// </summary>
    public const float TabsHeight = 140;

    public Button btn_swCompose = null!, btn_swScript = null!, btn_swUpgrade = null!, btn_close = null!, btn_anywhereClose = null!;
    public Node composeGroup = null!, scriptGroup = null!, upgradeGroup = null!, script_titles = null!;
    public TabBar tabs = null!;
    public Label mainTitle = null!;
    public Image tagBG = null!;

    public ScrollView srView_Script = null!;
    /// <summary>
    /// scriptGroupContainer is the same node as scriptGroup, so hiding either hides both.
    /// script_parentAll is the scroll list's content, which holds the classic and the normal shelf.
    /// </summary>
    public Node scriptGroupContainer = null!, script_parentAll = null!, parentClassicScript = null!, parentNormalScript = null!;
    public Node emptyClassic = null!, emptyNormal = null!;

    /// <summary>The empty shelf's way to the writing room, which shows a padlock while that room is locked.</summary>
    public Button writeButton = null!;

    /// <summary>What the empty shelf says: where scripts come from while the writing room is locked, and to write once it is open.</summary>
    public Label noScriptsNote = null!;
    /// <summary>
    /// Gets the column that holds the classics' banner, shelf and empty note together, so switching
    /// that one node off takes the whole section away.
    /// </summary>
    public readonly List<Node> list_obj_classic_group = [];
    public Label trendText = null!, trendTime = null!;
    public FilledGraphic trendProgressBar = null!;
    public Image trendIcon = null!;
    public ScriptViewObject vo_Script = null!;

    public Node parentUpgradeScript = null!;
    public ScriptDevelopItem vo_UpgradeScript = null!;
    public List<Node> scriptItemList = [];
    public Label scriptEXPText = null!;

    /// <summary>
    /// A tap on the backdrop invokes the close button's Clicked, so a handler bound to btn_close
    /// answers btn_anywhereClose as well.
    /// </summary>
    [Template]
    static Node Template(ScriptCategoryRoomView room) =>
        Kit.Panel("Script_Room_Title",
            Ui.Group(
                room.tagBG = Ui.Image().FillWidth().Height(124).At(Anchor.Top),
                room.script_titles = room.Tabs().Pad(14, 13).At(Anchor.Top),
                room.composeGroup = Page(room.ComposePage()),
                room.scriptGroup = room.scriptGroupContainer = Page(room.ScriptPage()).Hidden(),
                room.upgradeGroup = Page(room.UpgradePage()).Hidden()).Fill())
        .Also(frame => (room.mainTitle, room.btn_close, room.btn_anywhereClose) = (frame.Title, frame.Close, frame.Backdrop.OnClick(frame.Close.Clicked.Invoke)))
        .With(
            room.btn_hideFilter = Ui.Sheet("HideFilter").InOrder(1).Hidden().AsButton(squashes: false),
            room.scriptWritingAnimation = WritingAnimation.Build().Hidden(),
            room.pickScriptGroup = room.PickPage().Hidden(),
            Ui.Sheet("Templates",
                room.vo_Compose = Ui.Part<ComposeScrollLayoutViewObject>(),
                room.vo_Script = Ui.Part<ScriptViewObject>(),
                room.vo_UpgradeScript = Ui.Part<ScriptDevelopItem>()).Hidden());

    static Node Page(ColumnLayout content) => content.Stretch(new Insets(0, TabsHeight, 0, 0)).Packed(Anchor.Top);

    /// <summary>
    /// For a shelf whose button and note the room keeps no field for.
    /// </summary>
    static Node EmptyShelf(string icon, string noteKey, string buttonKey) => EmptyShelf(icon, noteKey, buttonKey, out _, out _);

    /// <summary>
    /// The padlock is built into the button and then hidden, so that ShowWriting only has to switch
    /// it on or off.
    /// </summary>
    static Node EmptyShelf(string icon, string noteKey, string buttonKey, out Button button, out Label note) =>
        Kit.Tile(Kit.Icon(icon, 120).Swaying(), note = Kit.Text(noteKey, 32).Left(), button = Kit.SmallButton(buttonKey, Tone.Gold, "Lock").Also(face => face.Icon.Hidden()));

    /// <summary>
    /// Only the look changes: a locked room gives a grey button with a padlock, but Interactable is
    /// left alone. The shelf is built gold and without a padlock, yet with the locked room's note,
    /// so the three agree only once this has run.
    /// </summary>
    public void ShowWriting(bool isOpen)
    {
        writeButton.Tone = isOpen ? Tone.Gold : Tone.Grey;
        writeButton.Icon.Node.Active = !isOpen;
        noScriptsNote.Key = isOpen ? "Script_No_Scripts_Write" : "Script_No_Scripts";
    }

    TabBar Tabs()
    {
        // The order of the keys fixes the order of tabs.Buttons, and the next line relies on it: 0
        // is compose, 1 is scripts, 2 is develop.
        tabs = Kit.Tabs("Script_Tab_Compose", "Script_Tab_Scripts", "Script_Tab_Develop");
        (btn_swCompose, btn_swScript, btn_swUpgrade) = (tabs.Buttons[0], tabs.Buttons[1], tabs.Buttons[2]);
        return tabs;
    }

    /// <summary>
    /// The trend tile is built without a picture or a trend: FollowTrend supplies them, along with
    /// the bar's fill and the time, which is written on the bar's own label.
    /// </summary>
    ColumnLayout ScriptPage() =>
        Kit.Column(
            ScriptsKit.Library(),
            Kit.Tile(
                trendIcon = Kit.Picture(null, 84, 110),
                Kit.Lines(Kit.Caption("Script_Trend").Left(), trendText = Kit.Heading().OneLine().Left()).Gap(0),
                Kit.Bar(Palette.Teal).Width(420).Also(bar => (trendProgressBar, trendTime) = (bar.Fill, bar.Label))),
            srView_Script = Kit.ScrollList(
                Ui.Column(
                    ScriptsKit.Banner("Script_Classics"),
                    parentClassicScript = ScriptsKit.Shelf(400),
                    emptyClassic = EmptyShelf("Trophy", "Script_No_Classics", "Script_Go_Collaborate")).Also(group => list_obj_classic_group.Add(group)),
                ScriptsKit.Banner("Script_Originals"),
                parentNormalScript = ScriptsKit.Shelf(400),
                emptyNormal = EmptyShelf("Script", "Script_No_Scripts", "Script_Tab_Compose", out writeButton, out noScriptsNote)).Also(list => script_parentAll = list.Content),
            Kit.Caption("Script_Use_Hint"));

    /// <summary>
    /// Despite its name, scriptEXPText shows DataManager's Cash. AmountLabel is given a lambda and
    /// not a number, so it can read the balance anew after it changes.
    /// </summary>
    ColumnLayout UpgradePage() =>
        Kit.Column(
            ScriptsKit.Library(),
            Kit.Row(
                Kit.Text("Script_Develop_Hint", 32).Left(),
                Kit.Counter().Also(counter => scriptEXPText = counter.Label.Having(new AmountLabel(() => DataManager.Instance.Cash)))).Height(120),
            parentUpgradeScript = ScriptDevelopItem.Grid());
}
