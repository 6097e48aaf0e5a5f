/*
 * Adds an Open method that does nothing when called.
 */
namespace ReruLumora.Game.Cinema.Pending;

public partial class OtherCinemaBuildingController
{
    public void Open() { }
}
