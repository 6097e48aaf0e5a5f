/*
 * Declares a start-up system whose currency update does nothing.
 */
namespace ReruLumora.Game.Cinema.Pending;

public partial class OtherCinemaBuildingController : StartUpSystem
{
    public void UpdateUICurrency() { }
}
