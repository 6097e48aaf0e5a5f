/*
 * Holds the dialog's public open flag, false until it is set.
 */
namespace ReruLumora.Game.Company.Pending;

public partial class CollaborationDialog
{
    public bool b_isOpen;
}
