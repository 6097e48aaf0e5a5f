/*
 * Numbers three tutorials; currentTutorName starts at 0, which names none of them.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class TutorialSystem
{
    public enum TutorialName { Item = 5, CompanySkill = 6, UpgradeCeleb = 11 }

    public TutorialName currentTutorName;
}
