/*
 * Scroll and popup requests return at once, moving and opening nothing.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class IAPSystem
{
    public void ScrollToGroup(IAPType type) { }

    public void InitialPopUpPackage() { }

    public string PopUpPackageTimer() => "";
}
