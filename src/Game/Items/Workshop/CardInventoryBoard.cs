/*
 * Builds one page of the workshop: a title, a scrolling grid of cards and two chest buttons. The
 * grid has two layers, fixed empty frames and, over them, cardPool, into which WorkShop copies its
 * tiles. The board only holds these parts; WorkShop wires the buttons, sets the chest count and
 * refills the tiles.
 */
namespace ReruLumora.Game.Items.Workshop;

/// <summary>The workshop's page for the cards of one area.</summary>
public sealed class CardInventoryBoard : Component
{
    public const float Width = 984;

    /// <summary>
    /// Four cards fill the width exactly: 4 × 216, 3 gaps of 18 and 2 sides of 33 make 984.
    /// </summary>
    const int Columns = 4;

    public ManagerArea BoardType;
    public Node cardPool = null!;
    public Label BoardTitle = null!;
    public Button commonChest = null!;
    public Button buyChest = null!;
    public Label chestNumber = null!;

    public static CardInventoryBoard Build(ManagerArea area)
    {
        var board = new CardInventoryBoard { BoardType = area };
        // One frame for each card of the area in the table, owned or not, so uncovered frames show
        // how many are still missing.
        var frames = DataManager.Instance.CollectiblesEntity.Params.Where(card => card.Area == area).Select(_ => EmptyFrame());
        Ui.Column(
            Kit.Plate(Palette.Night, Kit.Picture(DATA_IMAGE.CollectibleGachaTypeIcons[(int)area], 72, 72), board.BoardTitle = Kit.Outlined(null, 48)),
            Ui.Scroll(Slots([.. frames]).With(board.cardPool = Slots().At(Anchor.Top))).Height(966).Backed("Rooms/Cards/Board"),
            Ui.Spring(),
            Kit.Buttons(
                board.commonChest = Kit.Button("Workshop_Open_Chests", Tone.Gold, "Chest").Named("Common Chest").With(
                    Kit.Chip(null, Palette.Red).At(Anchor.TopRight, 0, 20).Also(chip => board.chestNumber = chip.Label.Named("Number"))),
                board.buyChest = Kit.Button("Workshop_Buy_Chests", Tone.Blue, "Shop").Named("Buy Chest")).Named("Button LayoutGroup"))
            .Named($"{area}").Width(Width).FillHeight().Node.Add(board);
        board.SetTitle();
        return board;
    }

    public void SetTitle() => BoardTitle.Key = $"Title_{BoardType}";

    /// <summary>
    /// Frames and tiles both use this grid, which makes a tile land exactly on a frame.
    /// </summary>
    static Node Slots(params Node[] cells) => Ui.Grid(Columns, WorkerCard.Width, WorkerCard.Height, cells).Gap(18).Pad(33, 30).Packed(Anchor.TopLeft);

    static Node EmptyFrame() => Ui.Box(Palette.Ink.WithAlpha(0.25f), 24).With(Kit.Icon("Star", 80).Tinted(Palette.Ink.WithAlpha(0.22f)));
}
