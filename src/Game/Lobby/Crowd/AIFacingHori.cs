namespace ReruLumora.Game.Lobby.Crowd;

/// <summary>Whether a figure faces up or down the screen.</summary>
public enum AIFacingHori
{
    up = 0,
    down = 1,
}
