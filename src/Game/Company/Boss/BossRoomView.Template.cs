/*
 * Builds the boss room's node tree and, while building it, stores in the view the nodes that its
 * other code drives later, such as the next-step button, the to-do counter and the sliding doors.
 * The office fills the top of the sheet, and the desk with its papers and question dialog lies
 * below it. The animator reactions are attached last, once the whole panel exists.
 */
namespace ReruLumora.Game.Company.Boss;

public sealed partial class BossRoomView
{
    const float RoomWidth = 984, OfficeHeight = 560, PersonHeight = 165;

    Figure boss = null!;

    [Template]
    static Node Template(BossRoomView view)
    {
        view.btn_next_step = Kit.Button("CEO_Next", Tone.Gold, "ArrowRight").Width(420);
        // The assignment inside the argument list keeps a handle on the boss's figure while the
        // set takes it as a child.
        var office = OfficeSet.Of(SimulationEnum.CompanyName.Boss_Room, RoomWidth, OfficeHeight,
            view.boss = Ui.Figure("boss", "Work", PersonHeight).At(-30, OfficeSet.SeatY),
            Ui.Figure("secretary", "Talk", PersonHeight).At(140, OfficeSet.FloorY));
        var inTray = Kit.Plate(Palette.Cream, Kit.Icon("Mail", 56), Kit.Text("CEO_To_Do", 30), view.txt_to_do_num = Kit.Heading().OneLine());

        return Kit.Panel(SimulationEnum.CompanyName.Boss_Room.NameKey, new Insets(0, MainScene.TopBarHeight, 0, 0),
                Ui.Sheet("Room",
                    office.At(Anchor.Top).With(view.trendGroup = Kit.Plate(Palette.Cream, Kit.Icon("Chart", 80)).At(Anchor.TopRight, -40, -30), inTray.At(Anchor.BottomLeft, 20, 20)),
                    Ui.Image("Office/Desk").Stretch(new Insets(0, OfficeHeight + 16, 0, 0)).With(view.Papers(), view.QuestionDialog()),
                    view.obj_open_door_group = SlidingDoors.Across(RoomWidth)).Stretch(new Insets(34, 36, 34, 54)).Clipped())
            .Also(frame => view.closeButton.Add(frame.Close))
            .Having(view.Reactions());
    }
}
