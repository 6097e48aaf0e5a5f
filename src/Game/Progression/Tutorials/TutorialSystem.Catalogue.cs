/*
 * Builds the table that ties a tutorial line to its saved checkpoint, its saved finished flag, its
 * analytics type and the method that runs its steps. The ref lambdas read Save at each call, so a
 * line follows whichever save is loaded instead of holding on to one. A line starts at step 1 and
 * takes over the saved checkpoint when Resume is called. The last four entries pass neither an
 * analytics type nor a step method, so their type is empty and Run does nothing for them.
 */
namespace ReruLumora.Game.Progression.Tutorials;

// The sixteen lines, with their analytics types and their places in the save.
public sealed partial class TutorialSystem
{
    /// <summary>
    /// Keep the numbers: CheckTutor casts a node's tutorialID to this enum, and DoTutorialID
    /// compares it with 1.
    /// </summary>
    public enum TutorialName
    {
        Newbie = 1,
        QA = 2,
        Prestige = 3,
        Script = 4,
        Item = 5,
        CompanySkill = 6,
        ScriptWriting = 7,
        Objective = 8,
        FlimMovie = 9,
        Gacha = 10,
        UpgradeCeleb = 11,
        MinUpsurge = 12,
        Collab = 13,
        Cinema = 14,
        LowPopularity = 15,
        SecondMovie = 16,
    }

    /// <summary>
    /// The order differs from the enum's numbers, so find a line by its name and not by its
    /// position. Two entries must not share a saved field, or one line would move the other's
    /// checkpoint.
    /// </summary>
    TutorialLine[] AllLines() =>
    [
        new(TutorialName.Newbie, () => ref Save.currentNewbieTutor, () => ref Save.isFinishedNewbieTutor, "Simulation", DoNewbieTutor),
        new(TutorialName.Cinema, () => ref Save.currentCinemaTutor, () => ref Save.isFinishedCinemaTutor, "Cinema", DoCinemaTutor),
        new(TutorialName.LowPopularity, () => ref Save.currentLowPopularityTutor, () => ref Save.isFinishedLowPopularityTutor, "LowPopularity", DoLowPopularityTutor),
        new(TutorialName.SecondMovie, () => ref Save.currentSecondMovieTutor, () => ref Save.isFinishedSecondMovieTutor, "SecondMovie", DoSecondMovieTutor),
        new(TutorialName.Gacha, () => ref Save.currentGachaTutor, () => ref Save.isFinishedGachaTutor, "Gacha", DoGachaTutor),
        new(TutorialName.UpgradeCeleb, () => ref Save.currentUpgradeCelebTutor, () => ref Save.isFinishedUpgradeCelebTutor, "Upgrade Celeb", DoUpgradeCelebTutor),
        new(TutorialName.ScriptWriting, () => ref Save.currentScriptWritingTutor, () => ref Save.isFinishedScriptWritingTutor, "Script Writing", DoScriptWritingTutor),
        new(TutorialName.CompanySkill, () => ref Save.currentCompanySkillTutor, () => ref Save.isFinishedCompanySkillTutor, "Company Skill", DoCompanySkillTutor),
        new(TutorialName.Script, () => ref Save.currentUpgradeScriptTutor, () => ref Save.isFinishedUpgradeScriptTutor, "Upgrade Script", DoUpgradeScriptTutor),
        new(TutorialName.Collab, () => ref Save.currentCollabTutor, () => ref Save.isFinishedCollabTutor, "Collab", DoCollabTutor),
        new(TutorialName.Objective, () => ref Save.currentObjectiveTutor, () => ref Save.isFinishedObjectiveTutor, "Objective", DoObjectiveTutor),
        new(TutorialName.MinUpsurge, () => ref Save.currentMinUpsurgeTutor, () => ref Save.isFinishedMinUpsurgeTutor, "Min Upsurge", DoMinUpsurgeTutor),
        new(TutorialName.QA, () => ref Save.currentQATutor, () => ref Save.isFinishedQATutor),
        new(TutorialName.Prestige, () => ref Save.currentPrestigeTutor, () => ref Save.isFinishedPrestigeTutor),
        new(TutorialName.Item, () => ref Save.currentItemTutor, () => ref Save.isFinishedItemTutor),
        new(TutorialName.FlimMovie, () => ref Save.currentFlimMovieTutor, () => ref Save.isFinishedFilmMovieTutor),
    ];
}
