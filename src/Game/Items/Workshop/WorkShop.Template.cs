/*
 * Builds the card room's panel and keeps the parts that the rest of the class moves and fills. The
 * boards stand side by side in one strip, which SetBoardPos slides to the page in index. The
 * detail panel and the hidden tile for copying lie outside that strip.
 */
namespace ReruLumora.Game.Items.Workshop;

public sealed partial class WorkShop
{
    /// <summary>
    /// SetBoardPos works out the step between pages from this strip's size and gap. Five boards of
    /// 984 with gaps of 60 make 5160, so a step is 5160 / 5 + 60 / 5 = 1044, one board and one gap.
    /// </summary>
    public RowLayout Boards = null!;
    public List<CardInventoryBoard> BoardsElements = [];
    public Button buttonNext = null!;
    public Button buttonBack = null!;
    public WorkerDetail WorkerDetail = null!;

    /// <summary>The tile that every board's tiles are copies of.</summary>
    public WorkerCard WorkerCardPrefab = null!;
    public List<Button> closeButtons = [];

    [Template("Prefabs/Dialog/WorkShop")]
    static Node Template(WorkShop room)
    {
        // The order here is the order of the pages: index 0 is the ScreenWriter board.
        ManagerArea[] areas = [ManagerArea.ScreenWriter, ManagerArea.Director, ManagerArea.CinemaManager, ManagerArea.LobbyManager, ManagerArea.BoxOfficeManager];
        room.BoardsElements = [.. areas.Select(CardInventoryBoard.Build)];
        return Kit.Panel("Workshop_Title",
                Ui.Group(
                    Vault().At(Anchor.Bottom, y: 136),
                    room.Boards = Kit.Inline([.. room.BoardsElements]).Gap(60).FillHeight().At(Anchor.Left),
                    room.buttonBack = Kit.IconButton("ArrowLeft", size: 96).At(Anchor.TopLeft),
                    room.buttonNext = Kit.IconButton("ArrowRight", size: 96).At(Anchor.TopRight)).Fill().Clipped())
            .Also(frame => room.closeButtons = [frame.Close]).OnClose(room.OnHide)
            .With(room.WorkerDetail = Ui.Part<WorkerDetail>(), room.WorkerCardPrefab = Ui.Part<WorkerCard>().Hidden());
    }

    /// <summary>
    /// Scenery only: no field keeps these nodes, so the room's code does not update them later.
    /// </summary>
    static Node Vault() =>
        Kit.Picture("Rooms/Cards/Vault", 984, 400).With(
            Ui.Figure("photographer", "Work", height: 250).At(20, -120),
            Kit.Picture("Rooms/Cards/Counter", 400, 170).At(20, -100),
            Kit.Icon("Card", 70).At(140, 10).Swaying(),
            Kit.Icon("Chest", 150).At(-385, -115),
            Kit.Icon("ChestRare", 110).At(-262, -136),
            Kit.Icon("ChestLegendary", 100).At(-380, 108),
            Kit.Icon("ChestEpic", 100).At(-260, 108),
            Kit.Icon("Trophy", 90).At(290, 112),
            Kit.Icon("Reel", 84).At(400, 108),
            Ui.Figure("assistant", "Idle_Front_1", height: 220).At(350, -180));
}
