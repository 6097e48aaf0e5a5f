namespace ReruLumora.Game.Lobby.Queues;

/// <summary>Whether a member of a line walks, stands (Reru) or has left it.</summary>
public enum QMState
{
    Move = 0,
    Reru = 1,
    Detached = 2,
}
