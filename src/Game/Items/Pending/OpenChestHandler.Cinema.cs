/*
 * Shows the dialog through the plain OnShow, using neither argument.
 */
namespace ReruLumora.Game.Items.Pending;

public partial class OpenChestHandler
{
    public void OnShow(ChestType whichType, Action? callback) => OnShow();
}
