/*
 * Builds the layout of the booster inventory and fills the fields that the dialog's logic works
 * with. The running boosters scroll sideways at the top, the held ones fill a grid below, and a
 * button leads to the booster shop. Both lists start empty; the logic fills them with copies of
 * the two hidden cells each time the dialog is set up.
 */
namespace ReruLumora.Game.Items.Boosters;

public sealed partial class DialogBoosterInventory
{
    public Button btn_to_iap = null!;
    /// <summary>
    /// The sign and the words of the running list are kept apart, so the logic has to switch both;
    /// the held list's placeholder is switched as one node.
    /// </summary>
    public Node emptyActivatedItem = null!, noBoosterText = null!;
    public Node emptyOwnedItem = null!;
    public Button closeButton = null!;
    public Button blackBoard = null!;

    // The cells of the two lists are copies of these.
    public OwnedBoosterItem tempOwnedBoosterItem = null!;
    public ActivatedBoosterItem tempActivatedBoosterItem = null!;

    /// <summary>
    /// These point at the nodes that hold the cells, not at the scrolling frames. The placeholders
    /// are attached to the frames, so clearing a list leaves them in place.
    /// </summary>
    Node ownedList = null!;
    Node runningList = null!;
    Label hint = null!;

    [Template("Prefabs/Dialog/DialogBoosterInventory")]
    static Node Template(DialogBoosterInventory dialog) =>
        Kit.Dialog("Boosters_Title",
                Kit.Heading("Boosters_Running", 38).Left(),
                Ui.ScrollSideways(dialog.runningList = Kit.Inline().Gap(16).Pad(16)).Height(250).Backed("Kit/Round", Palette.Paper)
                    .With(Placeholder(dialog.emptyActivatedItem = Sign("Hourglass"), dialog.noBoosterText = Words("Boosters_None_Running"))),
                Kit.Row(Kit.Heading("Boosters_Held", 38), dialog.hint = Kit.Caption().Right()),
                Kit.ScrollGrid(3, 272, 350).Also(list => dialog.ownedList = list.Content.Packed(Anchor.TopLeft))
                    .With(dialog.emptyOwnedItem = Placeholder(Sign("Bolt"), Words("Boosters_None_Held"))),
                dialog.btn_to_iap = Kit.Button("Items_To_Shop", Tone.Gold, "Shop").Width(520).OnClick(() => ShopShortcut.Open(IAPType.Booster)))
            .Also(frame => (dialog.closeButton, dialog.blackBoard) = (frame.Close, frame.Backdrop))
            .With(
                dialog.tempOwnedBoosterItem = Ui.Part<OwnedBoosterItem>().Hidden(),
                dialog.tempActivatedBoosterItem = Ui.Part<ActivatedBoosterItem>().Hidden())
            .OnClose(dialog.OnHide, backdropToo: true);

    static Node Placeholder(Node sign, Node words) => Ui.Column(sign, words).Pad(60, 0).At(Anchor.Center);

    static Node Sign(string icon) => Kit.Icon(icon, 120).Swaying();

    static Node Words(string key) => Kit.Paragraph(key, 32).Tinted(Palette.Muted);
}
