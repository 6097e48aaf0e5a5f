/*
 * Takes an item id and returns at once, without calling onConfirm.
 */
namespace ReruLumora.Game.Items.Pending;

public partial class ReceiveItemController : BaseController, ISingleton
{
    public void ShowAddItemEffect(int itemId, Action? onConfirm) { }
}
