/*
 * Builds the dialog's node tree and fills the fields that the rest of the class drives. The slots
 * and chests are made before the sheet, because the grid and the row take them as children.
 * Visibility is mostly left to ChangeChestState, which swaps the arrows and hint for the skip
 * button while a chest opens.
 */
namespace ReruLumora.Game.Items.ChestRow;

public sealed partial class OpenChest
{
    const int Columns = 4;
    /// <summary>
    /// Shared by the row, rays, flash and confetti; the row slides only sideways, so the chest in
    /// focus stops in the middle of the lights.
    /// </summary>
    const float ChestY = -500;

    public Button buttonClose = null!;
    public GridLayout CardParent = null!;
    public Node[] cardsTransform = [];
    public RowLayout ChestParent = null!;
    public List<OpenChestEffect> ChestList = [];
    public Image ChestRibbon = null!;
    public Label ChestNameText = null!;
    public UIButtonController ButtonBack = null!;
    public UIButtonController ButtonNext = null!;
    public Button ButtonSkipAnimation = null!;
    public Image lightImage = null!;
    public Node lightsGroup = null!;
    public Node starsGroup = null!;

    Node hint = null!;

    [Template("Prefabs/Dialog/OpenChest")]
    static Node Template(OpenChest dialog)
    {
        dialog.cardsTransform = [.. Enumerable.Range(0, OpenChestHandler.ResultEntries).Select(_ => Ui.Box(Palette.Ink.WithAlpha(0.35f), 24).Node)];
        // The order matters: ReceiveItemOpenChest steps along the row by the sign of the
        // difference between types, so the types must ascend. OnCreate also needs a first entry to
        // focus.
        dialog.ChestList = [.. ChestLooks.Holdable.Select(OpenChestEffect.Build)];
        return Ui.Sheet("Chest Row",
            ChestStage.Backdrop(),
            dialog.lightsGroup = Kit.Rays(1000).At(0, ChestY),
            dialog.ChestParent = Kit.Inline([.. dialog.ChestList]).Gap(40).At(0, ChestY),
            dialog.lightImage = Kit.Icon("Glow", 900).Tinted(Palette.Cream).At(0, ChestY).Hidden(),
            dialog.starsGroup = ConfettiBurst.Build().At(0, ChestY),
            dialog.ChestRibbon = Kit.Picture(null, 700, 150).At(0, 720).With(dialog.ChestNameText = Kit.Number(50).Sized(480, 80).At(0, 10)),
            dialog.CardParent = Ui.Grid(Columns, WorkerCard.Width, WorkerCard.Height, dialog.cardsTransform)
                .Gap((Screen.Width - WorkerCard.Width * Columns) / (Columns + 1)).At(0, 250),
            dialog.hint = Kit.Outlined("Chest_Tap_To_Open", 42).At(Anchor.Bottom, y: 70).Pulsing(),
            dialog.ButtonBack = Kit.IconButton("ArrowLeft").As<UIButtonController>().At(Anchor.BottomLeft, 40, 44),
            dialog.ButtonNext = Kit.IconButton("ArrowRight").As<UIButtonController>().At(Anchor.BottomRight, -40, 44),
            dialog.ButtonSkipAnimation = Ui.Sheet("Skip", Kit.Outlined("Chest_Tap", 42).At(Anchor.Bottom, y: 70)).AsButton(squashes: false),
            dialog.buttonClose = Kit.CloseButton().At(Anchor.TopRight, -30, -90));
    }
}
