/*
 * Holds a node reference that stays null until other code assigns it.
 */
namespace ReruLumora.Game.UI.Pending;

public partial class ExplodeFlyAnim : Component
{
    public Node? finalTargetPos;
}
