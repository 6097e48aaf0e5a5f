namespace ReruLumora.Game.Progression.Pending;

public partial class TutorialSystem
{
    public enum TutorialName { UpgradeCeleb = 11 }

    public TutorialName currentTutorName;
}
