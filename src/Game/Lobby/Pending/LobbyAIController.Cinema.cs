/*
 * Takes a house id for a spawning speed change and does nothing.
 */
namespace ReruLumora.Game.Lobby.Pending;

public partial class LobbyAIController
{
    public void InstantChangeQueueSpawningSpeed(int houseID) { }
}
