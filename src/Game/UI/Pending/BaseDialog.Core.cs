/*
 * Shows or hides a dialog through Active, which derived dialogs can extend.
 */
namespace ReruLumora.Game.UI.Pending;

public partial class BaseDialog : BaseController
{
    public virtual void OnShow() => Active = true;

    public virtual void OnHide() => Active = false;
}
