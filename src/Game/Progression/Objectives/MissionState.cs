namespace ReruLumora.Game.Progression.Objectives;

/// <summary>How far a mission has come; lists are ordered by these numbers.</summary>
public enum MissionState
{
    Clear = 0,
    NotClear = 1,
    Locked = 2,
    RewardIsGet = 3,
}
