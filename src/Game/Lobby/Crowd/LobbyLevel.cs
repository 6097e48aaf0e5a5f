namespace ReruLumora.Game.Lobby.Crowd;

/// <summary>The street with the box offices, or the hall inside.</summary>
public enum LobbyLevel
{
    Road = 0,
    Cinema = 1,
}
