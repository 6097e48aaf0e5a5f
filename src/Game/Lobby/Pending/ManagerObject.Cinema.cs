/*
 * A component built on an empty group, whose AllGroupOff changes nothing.
 */
namespace ReruLumora.Game.Lobby.Pending;

public partial class ManagerObject : Component
{
    public void AllGroupOff() { }

    [Template]
    static Node Template(ManagerObject view) => Ui.Group();
}
