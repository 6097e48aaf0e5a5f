namespace ReruLumora.Game.Progression.Objectives;

/// <summary>Which completion check a mission gets.</summary>
public enum MissionType
{
    Objective = 0,
    Collaboration = 1,
}
