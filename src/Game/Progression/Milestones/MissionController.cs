/*
 * Turns a milestone's table row into a report with its wording, its progress and whether it is
 * met. The kind in missionid decides what is measured and what it is compared with. Sums and
 * counts come from the save, which must already include the movie, while grade and cast come from
 * the movie itself.
 */
namespace ReruLumora.Game.Progression.Milestones;

/// <summary>Judges a poster's milestone against a movie.</summary>
public sealed class MissionController : BaseController
{
    public MilestoneMissionPoolData? GetMissionDataById(int inputId) => DataManager.Instance.milestoneMissionPool.dataList.Find(row => row.missionid == inputId);

    /// <summary>Without a movie the milestone is only put into words, and is unmet.</summary>
    public MissionReport CheckMilestoneCondition(MilestoneData milestoneData, ScriptItemController? item)
    {
        // The kind is padded to three digits in the key, so kind 2 is worded by Milestone_002.
        var report = new MissionReport
        {
            missionContent = Texts.Format($"Milestone_{milestoneData.missionid:000}", TranslateParam(milestoneData), NumberFormatter.MinifyFormat(milestoneData.amount)),
            targetAmount = milestoneData.amount,
        };
        if (item?.scriptModel is not { } movie)
            return report;

        // Each kind gives the value reached and the value needed. A grade is held against param,
        // so with param 3 a movie of grade 4 passes; a popstar need only be in the cast once. An
        // unknown kind needs infinity and so is never met.
        var (kind, key) = ((MilestoneKind)milestoneData.missionid, $"{movie.classicScriptID}");
        (report.currentAmount, var needed) = kind switch
        {
            MilestoneKind.TimesFilmed => (SavedGame.classicAmountOfMovieFilmed.GetValueOrDefault(key), milestoneData.amount),
            MilestoneKind.BoxOffice => (SavedGame.classicAccumulatedBoxOffice.GetValueOrDefault(key), milestoneData.amount),
            MilestoneKind.Grade => ((int)movie.movieGrade, milestoneData.param),
            // The slot's own cast has gone home by now.
            MilestoneKind.Popstar => (movie.filmByPopstarMiniDataList.Count(popstar => popstar.popstarId == milestoneData.param), 1),
            _ => (0d, double.PositiveInfinity),
        };
        report.completed = report.currentAmount >= needed;
        // MissionItem takes this estimate from the current sum to find where the bar stood before
        // the movie.
        if (kind == MilestoneKind.BoxOffice)
            (report.showPregressBar, report.pregressBarDef) = (true, ScriptStorageController.instance.CalculateEstimatedIncome(item));
        return report;
    }

    /// <summary>
    /// The ids are compared as text, because the milestone keeps its poster id as a string. A
    /// classic that is not in the table gives null.
    /// </summary>
    public string? TranslateParam(MilestoneData milestoneData) => (MilestoneKind)milestoneData.missionid switch
    {
        MilestoneKind.TimesFilmed or MilestoneKind.BoxOffice =>
            DataManager.Instance.ClassicScriptBuilderData.dataList.Find(row => $"{row.scriptid}" == milestoneData.posterid) is { } classic ? Texts.Get(classic.scriptname) : null,
        MilestoneKind.Grade => MissionWording.GradeName(milestoneData.param),
        MilestoneKind.Popstar => MissionWording.PopstarName(milestoneData.param),
        _ => "haha",
    };
}
