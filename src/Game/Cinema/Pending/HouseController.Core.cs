/*
 * Holds the cinema building, while its world-change method does nothing.
 */
namespace ReruLumora.Game.Cinema.Pending;

public partial class HouseController : StartUpSystem
{
    public CinemaBuilding cinemaBuilding = null!;

    public void OnChangeWorld() { }
}
