/*
 * Accepts back-button calls without acting on them or changing any state.
 */
namespace ReruLumora.Game.UI.Pending;

public partial class DialogController : BaseController
{
    public void HandleBackButton() { }
}
