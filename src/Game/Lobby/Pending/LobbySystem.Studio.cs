/*
 * Reads the world index anew from WorldManager at each access.
 */
namespace ReruLumora.Game.Lobby.Pending;

public partial class LobbySystem
{
    public int currentWorld => WorldManager.Instance.worldIndex;
}
