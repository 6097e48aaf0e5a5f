namespace ReruLumora.Game.Studio.Collection;

/// <summary>The panel of the collection room: a wall with a tile for every popstar.</summary>
public sealed class CollectionRoomView : BasePanel
{
    public Node contentTransform = null!;
    public Button btnClose = null!;
    public List<CollectionRoomViewObject> allObj = [];

    /// <summary>True once the tiles have been built.</summary>
    public bool isOpened;

    protected override bool HidesWhenClosed => true;

    public override void Open()
    {
        base.Open();
        CollectionRoomController.Instance.SetUI(this);
        isOpened = true;
    }

    [Template]
    static Node Template(CollectionRoomView room) =>
        Kit.Panel("Collection_Title",
            Ui.Image("Studio/Gallery").With(
                Ui.Figure("customer2002", "Idle_Back_1", 140).At(-290, -98),
                Ui.Figure("photographer", "Idle_Front_1", 150).At(110, -98),
                Ui.Figure("guard", "Idle_Front_1", 150).At(290, -98)),
            Kit.ScrollGrid(3, 300, 380).Also(grid => room.contentTransform = grid.Content))
        .Also(frame => room.btnClose = frame.Close);
}
