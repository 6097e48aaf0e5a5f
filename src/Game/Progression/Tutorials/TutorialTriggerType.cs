namespace ReruLumora.Game.Progression.Tutorials;

/// <summary>Whether a tutorial trigger's index is a script id or an objective's sequence number.</summary>
public enum TutorialTriggerType
{
    Script = 0,
    Objective = 1,
}
