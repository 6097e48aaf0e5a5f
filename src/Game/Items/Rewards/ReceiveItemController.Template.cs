/*
 * Builds the popup's node tree and keeps the parts that the presenters fill in fields. Seven
 * hidden pages lie in one sheet, where Present turns one on and Park turns them all off. A single
 * animator turns that sheet, and its clips set off the confetti through ShowBoomEffect. The
 * helpers at the end give the pages a common frame, captions and buttons.
 */
namespace ReruLumora.Game.Items.Rewards;

public sealed partial class ReceiveItemController
{
    public Button blurBG = null!;
    public List<Node> itemTypeGroup = [];
    /// <summary>
    /// Off until a clip's event calls ShowBoomEffect; Park turns it off again, so that the next
    /// popup can start it afresh.
    /// </summary>
    public Node boomEffect = null!;

    public Image miscellIcon = null!;
    public Label miscellAmount = null!;
    public Button okBtn_miscell = null!;
    /// <summary>
    /// The label inside okBtn_miscell, kept in its own field because its key changes: BTN_OPEN for
    /// a chest, BTN_OK otherwise.
    /// </summary>
    public Label okBtn_miscell_text = null!;

    public Image boosterIcon = null!;
    public Label increaseFactorText = null!;
    public Label durationText = null!;
    public Button instantUseBtn = null!;
    public Button toInventoryBtn = null!;

    public Image popstarIcon = null!;
    public Label popstarName = null!;
    public Image popstarMainTypeIcon = null!;
    public Label popstarMainTypeText = null!;
    public Button okBtn_popstar = null!;

    public WorkerCard card = null!;
    public Button okBtn_collectible = null!;

    public Image posterImage = null!;
    public Label posterExpText = null!;
    public Button okBtn_Poster = null!;
    public Label okBtn_PosterText = null!;

    public ScriptViewObject obj_scriptView = null!;
    public Button okBtn_Script = null!;
    public ScriptViewObject obj_movieView = null!;
    public Button okBtn_Movie = null!;

    /// <summary>
    /// Holds the clock and durationText, so hiding it removes both for an upgrade that has no time
    /// to show.
    /// </summary>
    Node durationPlate = null!;
    Animator anim = null!;

    /// <summary>
    /// The fields are assigned inside the expressions while the tree is built. OnCreate already
    /// needs blurBG, boomEffect and the pages, so these must be set here.
    /// </summary>
    [Template]
    static Node Template(ReceiveItemController popup)
    {
        // Same order as Group, because Present indexes the list with it: Item is 0, Movie is 6.
        popup.itemTypeGroup =
        [
            Page("Reward_Title", popup.miscellIcon = Kit.Icon(null, 400).Bobbing(),
                popup.miscellAmount = Headline(),
                popup.okBtn_miscell = Ok().Also(button => popup.okBtn_miscell_text = button.Label)),
            Page("Reward_Title", popup.boosterIcon = Kit.Icon(null, 400).Bobbing(),
                Kit.Column(
                    popup.increaseFactorText = Headline(),
                    popup.durationPlate = Kit.Plate(Palette.Night, Kit.Icon("Clock", 56), popup.durationText = Kit.Number(44))).Gap(0),
                popup.toInventoryBtn = Kit.Button("Reward_Keep", Tone.Blue),
                popup.instantUseBtn = Kit.Button("Reward_Use_Now", icon: "Bolt").Width(400)),
            Page("Reward_Popstar", Kit.Picture("Kit/Tile", 440, 440).With(popup.popstarIcon = Kit.Icon(null, 390).At(0, 6)),
                Kit.Column(
                    popup.popstarName = Headline(),
                    Kit.Plate(Palette.Night, popup.popstarMainTypeIcon = Kit.Icon(null, 60), popup.popstarMainTypeText = Kit.Number(44))).Gap(0),
                popup.okBtn_popstar = Ok()),
            Page("Reward_Title", popup.card = Ui.Part<WorkerCard>().Scaled(2), Note("Reward_Card_Note"), popup.okBtn_collectible = Ok()),
            Page("Reward_Poster", Kit.Picture("Kit/Card3", 440, 580).With(popup.posterImage = Kit.Picture(null, 360, 400).At(0, 40)).Swaying(2),
                popup.posterExpText = Kit.Outlined(null, 48).Sized(920, 170),
                popup.okBtn_Poster = Ok().Also(button => popup.okBtn_PosterText = button.Label)),
            Page("Reward_Script", popup.obj_scriptView = Tile(), Note("Reward_Script_Note"), popup.okBtn_Script = Ok()),
            Page("Reward_Movie", popup.obj_movieView = Tile(), Note("Reward_Movie_Note"), popup.okBtn_Movie = Ok()),
        ];

        var pages = Ui.Sheet("Pages", [.. popup.itemTypeGroup]);
        popup.anim = new Animator().State("Idle");
        // The sheet starts at the tilt and is upright after 0.4 s: a booster swings from 5 to 0.
        // Plain items do not turn, but they need the state too, since its event at 0.1 s starts
        // the confetti.
        foreach (var (trigger, tilt) in new[] { ("Item Active", 0f), ("Boost Active", 5f), ("Popstar Active", -4f), ("Card Active", 8f) })
            popup.anim.State(trigger, new AnimationClip(0.5f).Eased(Ease.OutBack).Turn(pages, (0, tilt), (0.4f, 0)).Event(0.1f, popup.ShowBoomEffect));

        return Ui.Sheet("Reward Popup", popup.blurBG = Kit.Backdrop(), popup.boomEffect = ConfettiBurst.Build().At(0, 130).Hidden(), pages).Having(popup.anim);
    }

    /// <summary>
    /// The title key also names the sheet. Three pages share Reward_Title, so a page is told apart
    /// by its index, not by its name.
    /// </summary>
    static Node Page(string titleKey, Node reward, Node caption, params Node[] buttons) =>
        Ui.Sheet(titleKey,
            Kit.Fanfare(760, reward).At(0, 130),
            // Deep enough below the buttons for the lesson's arrow to hang on it, not on the shop's words behind.
            Ui.Box(Palette.Ink.WithAlpha(0.85f), 48).Sized(1000, 590).At(0, -480),
            Kit.Marquee(Kit.Title(titleKey)).At(0, 620).PopsIn(),
            caption.At(0, -310),
            Kit.Row(buttons).At(0, -540)).Hidden();

    /// <summary>
    /// Built without text; the presenters set Text or Key when the page is shown.
    /// </summary>
    static Label Headline() => Kit.Outlined(null, 76).Sized(940, 130);

    static Label Note(string key) => Kit.Outlined(key, 44).Sized(900, 130);

    static Button Ok() => Kit.Button("BTN_OK", Tone.Gold).Sized(420, 130);

    /// <summary>A script's tile as a picture: taps go through it to the background.</summary>
    static ScriptViewObject Tile() => Ui.Part<ScriptViewObject>().At(0, 0).Scaled(1.6f).Having(new CanvasGroup { BlocksInput = false });
}
