namespace ReruLumora.Game.Lobby.Managers;

/// <summary>A post that a lobby manager can hold.</summary>
public enum LobbyManagerType
{
    BoxOffice = 0,
    TicketChecker = 1,
}
