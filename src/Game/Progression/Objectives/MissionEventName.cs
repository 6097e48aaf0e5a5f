namespace ReruLumora.Game.Progression.Objectives;

/// <summary>The list that a mission belongs to; saved by name as a key.</summary>
public enum MissionEventName
{
    New_Player_Mission = 0,
    Collaboration_Mission = 1,
}
