/*
 * Opens the view through the parameterless OnShow; closeCallBack is not kept.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class IAPView
{
    public void OnShow(Action? closeCallBack) => OnShow();
}
