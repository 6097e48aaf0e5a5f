namespace ReruLumora.Game.Lobby.Managers;

/// <summary>The faces of a manager card.</summary>
public enum LMOGroup
{
    assigned = 0,
    unassigned = 1,
    empty = 2,
    banner = 3,
}
