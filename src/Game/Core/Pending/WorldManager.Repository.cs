/*
 * Gives the world manager its index, which starts at 1.
 */
namespace ReruLumora.Game.Core.Pending;

public partial class WorldManager : StartUpSystem
{
    public int worldIndex = 1;
}
