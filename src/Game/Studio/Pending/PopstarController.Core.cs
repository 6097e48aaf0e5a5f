/*
 * Accepts a world change but does nothing in response to it.
 */
namespace ReruLumora.Game.Studio.Pending;

public partial class PopstarController : BaseController
{
    public void OnChangeWorld() { }
}
