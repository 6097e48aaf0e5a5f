namespace ReruLumora.Game.Lobby.Crowd;

/// <summary>The side that a figure faces.</summary>
public enum AIFacingVerti
{
    left = 0,
    right = 1,
}
