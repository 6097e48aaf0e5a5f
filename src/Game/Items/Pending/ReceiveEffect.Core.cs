/*
 * Takes both forms of Show and returns at once, displaying nothing and leaving the callback
 * uncalled.
 */
namespace ReruLumora.Game.Items.Pending;

public partial class ReceiveEffect : BaseController
{
    public CoinType CoinType;

    public void Show(string title, ItemsEntity.Param item, Action? callback) { }

    public void Show(string title, string imagePath, string value, Vector2 scale, Action? callback) { }
}
