/*
 * Lets a developer move a save's progress: objectives, popstars, scripts, posters, collaborations,
 * cards and the world. Several handlers write straight into the saved data and then tell the
 * controllers or dialogs that depend on it, so the write has to come first. ObjectiveSequences and
 * the collaboration handlers go by the current world, which World reads afresh on each use. Text
 * boxes go through the same parsing as the currency rows.
 */
namespace ReruLumora.Game.Services.Options;

// The developer rows that change objectives, popstars, posters, collaborations, cards and the world.
public sealed partial class DialogOption
{
    /// <summary>
    /// TopRarity both picks the ids listed in the tips and caps the stars of a custom movie.
    /// </summary>
    const int SecretPopstar = 999, TopRarity = 6, ClassicScriptsPerCheat = 30;

    public TextInput popstarId = null!, sequence = null!, movieStar = null!, movieType = null!, movieGrade = null!;

    static Dictionary<MissionEventName, int> ObjectiveSequences => Data.AllWorldObjectiveCurrentSequence.GetOrAdd(World);
    static Worlds World => (Worlds)WorldManager.Instance.worldIndex;
    static PopstarController Popstars => GameController.PopstarController;
    /// <summary>
    /// Limited and unlimited cards as one sequence. The loops below change the card objects
    /// themselves, so the new levels land in the save.
    /// </summary>
    static IEnumerable<CollectibleSavegame> Cards => SavedGame.LimitedCollectibleSavegames.Values.Concat(SavedGame.UnlimitedCollectibleSavegames.Values);

    public void OnClickCheatMissionSequenceButton(DialogOptionItem item) => WithTyped<int>(sequence, number =>
    {
        // Stored before the list is rebuilt and the goals reviewed, so that both start from the
        // new number.
        ObjectiveSequences[MissionEventName.New_Player_Mission] = number;
        ObjectiveController.Instance.InitActiveObjectiveList();
        Goals.ReviewObjectives();
    });

    public void OnClickGetAllPopstarButton(DialogOptionItem item)
    {
        // The ids are copied to a list before the first draw, so a change to popstarDatas during
        // the draws cannot disturb the loop.
        foreach (var id in Popstars.popstarDatas.Select(popstar => popstar.popstarId).Prepend(SecretPopstar).ToList())
            Popstars.OnClickGachaButton(GachaType.Cheat, id);
    }

    public void OnClickAllPopstarLvMaxButton(DialogOptionItem item) => Data.ownedPopstars.ForEach(popstar => popstar.popstarLv = DATA_RESOURCES.DATA.MAX_POPSTAR_LV);

    public void OnClickCheatPopstarButton(DialogOptionItem item)
    {
        // Text that is no number and an id without a popstar both end in the toast; the former is
        // also logged by Typed.
        if (Typed<int>(popstarId) is { } id && Popstars.GetPopstarDataById(id) is not null)
            Popstars.OnClickGachaButton(GachaType.Cheat, id);
        else
            Toast("請輸入有效嘅 Popstar ID !!");
    }

    public void OnClickCheatPopstarTipsButton(DialogOptionItem item) =>
        Toast($"6 星角色Id : {string.Join(", ", Popstars.popstarDatas.Where(popstar => popstar.RarityId == TopRarity).Select(popstar => popstar.popstarId))}");

    public void OnClickAddClassicScriptButton(DialogOptionItem item)
    {
        for (var i = 0; i < ClassicScriptsPerCheat; i++)
        {
            // A draw without a script uses up its turn, so a click adds at most 30.
            if (ScriptCategoryController.Instance.GetRandomClassicScript(1) is not { } row)
                continue;
            var script = new ScriptModel();
            script.GenerateClassicScript(row);
            SavedGame.currentSavedScript.Add(script);
        }
    }

    public void OnClickNoneAllPosterButton(DialogOptionItem item) => SetAllPosters(PosterState.None);

    public void OnClickBasicAllPosterButton(DialogOptionItem item) => SetAllPosters(PosterState.Basic);

    public void OnClickAdvanceAllPosterButton(DialogOptionItem item) => SetAllPosters(PosterState.Advance);

    public void OnClickUltimatedAllPosterButton(DialogOptionItem item) => SetAllPosters(PosterState.Ultimated);

    public void OnClickAllCollaborationCompleteButton(DialogOptionItem item) => SetAllCollaborations(isClear: true);

    public void OnClickAllCollaborationNotClearButton(DialogOptionItem item) => SetAllCollaborations(isClear: false);

    /// <summary>
    /// Moves the start to 24 hours ago instead of setting a finished state; without a collaboration
    /// in this world nothing is written.
    /// </summary>
    public void OnClickCompleteCollabsNow(DialogOptionItem item) =>
        SavedGame.currentCollaborationData.GetValueOrDefault(World)?.startMeetingTime = Clock.Now.AddDays(-1).Ticks;

    public void OnClickCheatCollectibles(DialogOptionItem item)
    {
        foreach (var card in Cards)
            card.Level = Data.CollectiblesDictionary[card.CollectibleId].MaxLevel;
    }

    public void OnClickGetAllManager(DialogOptionItem item)
    {
        // Every card: the records are keyed by card id, not by position, so keys counted from 0 would miss most of them.
        // Past its last level a card would have no row to read its effect from.
        foreach (var card in Cards)
            card.Level = Math.Min(card.Level + 1, Data.CollectiblesDictionary[card.CollectibleId].MaxLevel);
    }

    public void OnClickAllManagerCDFinish(DialogOptionItem item)
    {
        // Writes go only to keys already present; adding one here would disturb the walk over
        // Keys.
        foreach (var card in SavedGame.lobbyManagerCoolDown.Keys)
            SavedGame.lobbyManagerCoolDown[card] = 0;
    }

    public void OnClickUnlockAllStuff(DialogOptionItem item) => UnlockStuffsController.Instance.UnlockAll();

    public void OnClickTestChangeWorld(DialogOptionItem item)
    {
        // The world switches first, so that the objects told after it find the new one in place.
        WorldManager.Instance.TestChangeWorld();
        HouseController.Instance.cinemaBuilding.OnChangeWorld();
        Popstars.OnChangeWorld();
        ObjectiveController.Instance.OnChangeWorld();
        HouseController.Instance.OnChangeWorld();
    }

    public void OnClickGenCustomMovie(DialogOptionItem item)
    {
        // The casts keep a null from Typed, and IsDefined drops numbers the enum has no member
        // for. Stars run from 1 to 6, so 7 parses but gives no movie.
        if ((SimulationEnum.MovieRate?)Typed<int>(movieGrade) is { } grade && Enum.IsDefined(grade)
            && (SimulationEnum.MovieType?)Typed<int>(movieType) is { } genre && Enum.IsDefined(genre)
            && Typed<int>(movieStar) is { } stars and >= 1 and <= TopRarity)
            HouseController.Instance.GiveCustomMovie(grade, stars, genre);
        else
            Log.Error("There is no such movie.");
    }

    static void SetAllPosters(PosterState state)
    {
        // Each poster gets its state before the skills are recalculated, so that happens once and
        // not per poster.
        SavedGame.posterSave.ForEach(poster => poster.state = state);
        GameController.SkillController.OnSkillChanged();
        RevisedSkillController.Instance.RecalculateSkillData();
    }

    void SetAllCollaborations(bool isClear)
    {
        var missions = Data.CurrentCollaborations.GetOrAdd(World);
        // With a target of 5, completing writes 5 and Clear, and resetting writes 0 and NotClear.
        foreach (var mission in missions)
            (mission.currentAchieved, mission.state) = isClear ? (mission.targetAmount, MissionState.Clear) : (0, MissionState.NotClear);
        DialogController.CollaborationDialog.UpdateCollaborationList(missions);
    }
}
