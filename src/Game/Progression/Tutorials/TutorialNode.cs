namespace ReruLumora.Game.Progression.Tutorials;

/// <summary>A step that starts when a condition on the player's money holds.</summary>
public sealed class TutorialNode
{
    public int tutorialID;
    public int queuePosition;
    public int tutorialType;

    /// <summary>A <see cref="TutorialSystem.ConditionName"/>.</summary>
    public int tutorialCondition;

    public double amount;
}
