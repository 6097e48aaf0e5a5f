/*
 * Checks that objectives, collaboration missions, poster milestones, daily rewards and the offline
 * package can be reached and paid. Objectives and collaboration missions are wrapped in their
 * models and both go through FaultOf, which returns the first fault or null. FaultOf asks
 * FieldsRead how many parameter fields a kind uses, then tests the fields, target, house and
 * description in that order. Adding or changing an objective kind therefore means keeping
 * FieldsRead in step with the code that reads its fields.
 */
using static ReruLumora.Game.Progression.Objectives.ObjectiveName;

namespace ReruLumora.Workbench.Checks;

/// <summary>That every objective, mission and milestone can be met, told and paid.</summary>
static class ProgressionChecks
{
    static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Sequences restart at 1 in each world and must follow the table's order. The world also needs
    /// a setup row that shows at least one mission, or its objectives would not open. FaultOf is
    /// asked last, once order, setup and reward are in place.
    /// </summary>
    [Check]
    static IEnumerable<string> ObjectivesCanBeMet(TestGame game) =>
        from world in game.EnterMainScene().Save.allWorldObjectives.Keys
        from entry in Data.newPlayerObjective.dataList.Where(row => row.world == (int)world).Index()
        let row = entry.Item
        let fault = row.sequence != entry.Index + 1 ? "is out of order"
            : !Data.missionSetup.dataList.Exists(setup => setup.world == row.world && setup.showmissionamount > 0) ? "never opens"
            : !Data.ItemDictionary.ContainsKey(row.reward) ? "has no reward"
            : FaultOf(new ObjectiveModel(row))
        where fault is not null
        select $"Objective {row.sequence} of {world} {fault}";

    /// <summary>
    /// The classic script is the mission's reward and is tested first; a mission without one is not
    /// examined further.
    /// </summary>
    [Check]
    static IEnumerable<string> CollaborationMissionsCanBeMet(TestGame game)
    {
        game.EnterMainScene();
        return from row in Data.CollaborationsDataList
               let fault = Data.ClassicScriptBuilderData.dataList.Exists(classic => classic.scriptid == row.classicscript)
                   ? FaultOf(new CollaborationModel(row))
                   : "has no reward"
               where fault is not null
               select $"Mission {row.sequence} of collaboration {row.id} {fault}";
    }

    /// <summary>
    /// The number of rows must match the tiers exactly, so a surplus milestone is a fault just like
    /// a missing one. Their order is not tested.
    /// </summary>
    [Check]
    static IEnumerable<string> PostersHaveAMilestoneForEachTier(TestGame game) =>
        from poster in Data.PosterDetailsList
        let rows = Data.milestone.dataList.FindAll(row => row.posterid == poster.PosterID)
        where rows.Count != PosterRewardItem.Tiers || rows.Exists(row => !Enum.IsDefined((MilestoneKind)row.missionid) || row.amount <= 0)
        select $"Poster {poster.PosterID} needs {PosterRewardItem.Tiers} milestones of known kinds, each with a target";

    [Check]
    static IEnumerable<string> DailyRewardsExist(TestGame game) =>
        from day in Data.DailyRewardEntity.Params
        where !Data.ItemDictionary.ContainsKey(day.ItemID) || !Data.ItemDictionary.ContainsKey(day.SpItemID)
        select $"Day {day.CycleCount} of the calendar has no reward";

    /// <summary>
    /// Splits the item list and compares whole entries, so item 12 is not found inside 112.
    /// Comparing with true makes a missing product fail the same way as a product without the item.
    /// </summary>
    [Check]
    static IEnumerable<string> TheOfflineBannerLeadsToItsPackage(TestGame game)
    {
        if (Data.IAPData.dataList.Find(row => row.productid == OfflineRewardDialogView.CapProductId)?.itemidlist.Split(';').Contains($"{OfflineRewardDialogView.CapItemId}") != true)
            yield return $"The shop has no package {OfflineRewardDialogView.CapProductId} that raises the offline cap";
    }

    /// <summary>
    /// The order of these tests matters. An unknown kind ends the chain, and the field count and
    /// number format are settled before fields[0] and fields[1] are read. More fields than needed
    /// are allowed, but each must be a whole number. The four kinds that jump to their target must
    /// have a target of 1. For a cinema level, house 3 must stand at index 2 of its world's list
    /// and have id 3, while unlocking a cinema only needs the id to be somewhere in the list.
    /// </summary>
    static string? FaultOf(MissionModel mission)
    {
        var (kind, fields) = ((ObjectiveName)mission.missionID, new MissionFields(mission.param));
        return FieldsRead(kind) is not { } needed ? $"is of the kind {kind}, which nothing in play advances"
            : fields.Count < needed || !mission.param.Split(';').All(field => int.TryParse(field, out _)) ? $"needs {needed} whole numbers"
            : mission.targetAmount <= 0 ? "has no target"
            : kind is Accumulated_Reach_Rank or Upgrade_Script or Unlock_Cinema or Debt_Repay && mission.targetAmount != 1 ? "jumps to its target, which should be 1"
            : kind == Accumulated_Cinema_Level && HousesOf(fields[0]).ElementAtOrDefault(fields[1] - 1)?.houseId != fields[1] ? "names a house whose number is not its id"
            : kind == Unlock_Cinema && !HousesOf(fields[0]).Exists(house => house.houseId == fields[1]) ? "names a house that its world lacks"
            : !Texts.Has(ObjectiveController.Instance.GetMissionDataById(mission.missionID)?.content ?? "") ? "has no description"
            : ObjectiveController.Instance.GetMissionDesc(mission).Contains('{', StringComparison.Ordinal) ? "has a gap in its description"
            : null;
    }

    /// <summary>
    /// Gives an empty list for a world without houses, so the callers report a wrong house instead
    /// of throwing.
    /// </summary>
    static List<HouseModel> HousesOf(int world) => Data.AllHouses.GetValueOrDefault((Worlds)world) ?? [];

    /// <summary>Null for a kind whose events no control sends, or whose counter nothing raises (no walker carries a tip to tap).</summary>
    static int? FieldsRead(ObjectiveName kind) => kind switch
    {
        Unlock_Movie_Studio or Current_Coins or Accumulated_Coin or Director_Ability or ScriptWriter_Ability or Tuck_Shop_CollectTimes
            or Amount_of_Collaboration or Buy_Script or Accumulate_Buy_Manager or Manager_Skill_Active or Upgrade_Popstar => 0,
        Specific_Celebrity_in_Movie or Movie_Make or Gacha or Get_Celebs or Open_Box or Write_Script or Debt_Repay => 1,
        Reach_Rank or Specific_Celeb_Level_Reach or Obtain_Script or Accumulated_Movie_Made or Accumulated_Lobby_Level or Upgrade_Script or Unlock_Cinema
            or Unlock_CompanySkill or Release_Movie or Box_Office_Level_Up_Amount => 2,
        Accumulated_Reach_Rank or Accumulated_Cinema_Level => 3,
        _ => null,
    };
}
