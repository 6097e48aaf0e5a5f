/*
 * Builds the operation room's dialog from an office scene with a cash counter, a scrolling list
 * and the hidden boost pop-up. It fills the view's fields while building, so they are set before
 * Open wires the buttons. The list starts without rows, which DialogSetUp adds later.
 */
namespace ReruLumora.Game.Skills.OperationRoom;

public sealed partial class OperationRoomView
{
    [Template]
    static Node Template(OperationRoomView room) =>
        Kit.Dialog("Skills_Room_Title",
            Office().With(Kit.Counter("Coin", 290).At(Anchor.BottomRight, -16, 16)
                .Also(cash => room.cashText = cash.Label.Having(new AmountLabel(() => DataManager.Instance.Cash)))),
            Kit.ScrollList().Also(list =>
            {
                // The content node is kept, not the list: rows are created inside it, and LoadData
                // destroys its children.
                room.listStPt = list.Content;
                list.Content.Get<ColumnLayout>()!.Spacing = new Vector2(RowGap);
            }))
        .Tall(1440)
        .Also(frame => (room.btnClose, room.btn_anywhereClose) = (frame.Close, frame.Backdrop))
        .With(room.popUpView = Ui.Part<OperationRoomBoostPopUpView>())
        .Named(SimulationEnum.CompanyName.Operation_Room.PanelName).Hidden();

    /// <summary>Wide enough for the lesson's arrow to hang under one row's Upgrade clear of the next row's.</summary>
    const float RowGap = 56;

    /// <summary>
    /// Scenery alone: no field of the view points at these pieces, so moving them affects no logic.
    /// </summary>
    static Node Office() =>
        Kit.Picture("Rooms/Operation/Office", 892, 470).With(
            Kit.Icon("Gear", 64).At(366, 160).Spinning(8),
            Ui.Figure("assistant", "Work", height: 250).At(210, -150),
            Kit.Picture("Rooms/Operation/Desk", 360, 230).At(240, -70),
            Ui.Figure("secretary", "Talk", height: 270).At(-300, -205),
            Ui.Figure("boss", "Idle_Front_1", height: 270).At(-20, -215),
            Kit.Icon("Bulb", 70).At(-20, 96).Bobbing());
}
