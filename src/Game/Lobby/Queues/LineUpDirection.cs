namespace ReruLumora.Game.Lobby.Queues;

/// <summary>The direction in which a line extends from its head.</summary>
public enum LineUpDirection
{
    N = 0,
    E = 1,
    S = 2,
    W = 3,
}
