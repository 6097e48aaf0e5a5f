/*
 * Returns at once: no offer starts and the delay is not waited out.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class IAPPackageController
{
    public void StartSaleOffer(string packageID, long delayTime) { }
}
