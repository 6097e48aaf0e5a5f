namespace ReruLumora.Game.Company.Collaborations;

/// <summary>The stage of a world's current collaboration.</summary>
public enum CollaborationState
{
    None = 0,
    Open = 1,
    Meet = 2,
    Complete = 3,
}
