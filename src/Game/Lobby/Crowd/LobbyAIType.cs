namespace ReruLumora.Game.Lobby.Crowd;

/// <summary>Whether a walker stays on its level or may go in and visit the counters.</summary>
public enum LobbyAIType
{
    RoadWanderer = 0,
    CinemaViewer = 1,
}
