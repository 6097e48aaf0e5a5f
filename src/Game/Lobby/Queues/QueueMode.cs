namespace ReruLumora.Game.Lobby.Queues;

/// <summary>Whether a line keeps within bounds.</summary>
public enum QueueMode
{
    WithBoundary = 0,
    FreeStyle = 1,
}
