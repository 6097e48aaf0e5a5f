namespace ReruLumora.Game.Progression.Milestones;

/// <summary>Keeps the posters' milestones, and raises a poster by a tier for each one that a movie newly meets.</summary>
public sealed partial class MilestoneSystemController : StartUpSystem
{
    public DialogPosterMilestone dialogPosterMilestone = null!;
    public bool b_is_reinit;

    public override void LoadData()
    {
        if (!b_is_reinit)
            MatchRecordsToPosters();
        isLoad = true;
    }

    public override void ReInitSetup()
    {
        b_is_reinit = true;
        base.ReInitSetup();
    }

    /// <summary>Judges a classic that the save's counters already include, and shows what it has earned.</summary>
    public void ShowDialogPosterMilestone(ScriptItemController item)
    {
        if (item.scriptModel is not { } movie || SavedGame.posterSave.Find(record => record.classicScriptId == $"{movie.classicScriptID}") is not { } poster)
            return;

        var (popup, reports) = (dialogPosterMilestone, GetMissionItemList(item));
        popup.okButton.Active = false;
        popup.SetScriptData(item, movie);
        popup.SetPopstarIconList(movie.filmByPopstarMiniDataList);
        popup.SetTotalBoxOffice(movie, ScriptStorageController.instance.CalculateEstimatedIncome(item));
        popup.SetMissionItemList(reports);
        popup.SetPosters(poster);
        PopUpUIManager.Instance.OpenUI(DialogPosterMilestone.PanelName, layer: 1, isOverRide: true);
        DoMedalGetAnimtion(UpdatedPosterSave(poster, reports));
    }

    public void DoMedalGetAnimtion(List<Medal> medals) => dialogPosterMilestone.DoFlyMedalEffect(medals);

    public void DoUnlockPosterAnimtion() => dialogPosterMilestone.StartRoutine(dialogPosterMilestone.DoUnlockPosterEffect());

    public List<MissionReport> GetMissionItemList(ScriptItemController item) => Judge($"{item.scriptModel?.classicScriptID}", item);

    public List<MissionReport> GetMissionItemList(string classicScriptID) => Judge(classicScriptID, null);

    /// <summary>Stores the reports, met or not, and answers the medals that raised the poster.</summary>
    public List<Medal> UpdatedPosterSave(PosterSave posterSave, List<MissionReport> itemMissionReportList)
    {
        List<Medal> medals = [];
        foreach (var (row, (before, now)) in posterSave.missionReportList.Zip(itemMissionReportList).Index())
        {
            if (now.completed && !before.completed && posterSave.state < PosterState.Ultimated)
                medals.Add(new Medal(row, ++posterSave.state));
        }

        posterSave.missionReportList = [.. itemMissionReportList];
        DataManager.Instance.Savegame();
        GameController.SkillController.OnSkillChanged();
        return medals;
    }

    static List<MissionReport> Judge(string classicScriptId, ScriptItemController? item) =>
        [.. from row in DataManager.Instance.milestone.dataList
            where row.posterid == classicScriptId
            select GameController.MissionController.CheckMilestoneCondition(row, item)];

    // At every start and by id, not only when the counts differ: a table that retires one classic and adds another keeps
    // the count, and the new classic would then never have a record, so its milestones would never show or raise it.
    void MatchRecordsToPosters()
    {
        var (posters, records) = (DataManager.Instance.PosterDetailsList, SavedGame.posterSave);
        records.RemoveAll(record => !posters.Exists(poster => poster.PosterID == record.classicScriptId));
        foreach (var poster in posters)
        {
            var unmet = GetMissionItemList(poster.PosterID);
            if (records.Find(record => record.classicScriptId == poster.PosterID) is { } saved)
                Reword(saved.missionReportList, unmet);
            else
                records.Add(new PosterSave(poster.PosterID, unmet));
        }
    }

    /// <summary>Reports are saved in the language, and with the milestones, of their day.</summary>
    // Reworded at each start: after a change of language the saved lines would go on in the old one.
    static void Reword(List<MissionReport> saved, List<MissionReport> current)
    {
        foreach (var (old, fresh) in saved.Zip(current))
            (old.missionContent, old.targetAmount) = (fresh.missionContent, fresh.targetAmount);
        saved.AddRange(current.Skip(saved.Count));
    }
}
