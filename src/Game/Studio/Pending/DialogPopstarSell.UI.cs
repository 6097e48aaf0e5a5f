/*
 * Exposes a ManagerArea that other code can set or read.
 */
namespace ReruLumora.Game.Studio.Pending;

public partial class DialogPopstarSell : BaseDialog
{
    public ManagerArea ManagerArea;
}
