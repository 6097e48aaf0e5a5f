namespace ReruLumora.Game.Lobby.Counters;

/// <summary>A kind of counter that customers queue at.</summary>
public enum LobbyQueueID
{
    BoxOffice = 0,
    TuckShop = 1,
    TicketChecker = 2,
}
