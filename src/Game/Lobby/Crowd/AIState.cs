namespace ReruLumora.Game.Lobby.Crowd;

/// <summary>What a walker is doing.</summary>
public enum AIState
{
    To_Desire_Point = 0,
    Wandering = 1,
    Flocking = 2,
    Exiting = 3,
    Reru = 4,
}
