/*
 * Works out how missions advance, in two ways that share no kind. Counts answers whether a single
 * event goes towards a mission, and SavedProgress reads a total or a condition from the save. Both
 * choose by missionID and take the numbers in param by position, where a missing field reads as 0.
 * Neither changes the mission, so the caller has to apply the answer. The private helpers below
 * add up or look up the saved values, and treat missing records as nothing achieved.
 */
using System.Globalization;
using static ReruLumora.Game.Progression.Objectives.ObjectiveName;

namespace ReruLumora.Game.Progression.Objectives;

/// <summary>What advances each kind of mission: some count events, and the others read the save.</summary>
public static class MissionRules
{
    /// <summary>The chest field's "any"; 0 is the normal chest.</summary>
    public const int AnyChest = 4;

    /// <summary>
    /// Both are looked up at each use, so the rules never hold on to a save that has since been
    /// replaced.
    /// </summary>
    static DataManager Data => DataManager.Instance;
    static SavegameData Save => Data.SavegameData;

    /// <summary>Whether an event of the mission's own kind, with these numbers, counts towards it.</summary>
    public static bool Counts(MissionModel mission, double first, double second)
    {
        var fields = new MissionFields(mission.param);
        // A 0 means "any" only where Admits is used; the direct comparisons take it as a plain
        // number. Reach_Rank with "3;2" counts a first number of 5 with a second of 2, but not 5
        // with 1. Open_Box counts every chest for "4" and only the normal one for "0".
        // Obtain_Classic_Script looks at its second field only when the first is 0, so "7;5" asks
        // for 7 and "0;5" for 5.
        return (ObjectiveName)mission.missionID switch
        {
            CEO_Question_Answered or Tuck_Shop_CollectTimes or Audience_Tap or Manager_Skill_Active => true,
            Amount_of_script_released_based_on_Script_ID or Gacha or Write_Script => fields.Admits(0, first),
            Specific_Celebrity_in_Movie or Obtain_Script or Release_Movie => fields.Admits(0, first) && fields.Admits(1, second),
            Movie_Make or Movie_Release or Booster_Activated => first == fields[0],
            Get_Celebs => first >= fields[0],
            Reach_Rank => first >= fields[0] && second == fields[1],
            Movie_with_Audience_Feedback => first == fields[0] && second >= fields[1],
            Open_Box => fields[0] == AnyChest || first == fields[0],
            Obtain_Classic_Script => fields[0] != 0 ? first == fields[0] : fields.Admits(1, second),
            _ => false,
        };
    }

    /// <summary>The progress that the save shows, or null where it leaves the mission as it is.</summary>
    public static double? SavedProgress(MissionModel mission)
    {
        var fields = new MissionFields(mission.param);
        // Some kinds answer a running amount, and others go through Reached and are either met or
        // not. Arms with a condition stand before the plain arm of the same kind, because the
        // first match wins. Specific_Celeb_Level_Reach with 0 answers the highest level of any
        // popstar, and otherwise asks whether the one named has reached the level in the second
        // field. A missing popstar or record compares as null, which counts as unmet. Debt_Repay
        // answers 0 when unmet, where most conditions leave the progress alone.
        return (ObjectiveName)mission.missionID switch
        {
            Current_Coins => Data.CashByWorld(),
            Accumulated_Coin => Save.totalGainedCash,
            Accumulated_Box_Office => BoxOffice(scriptId: fields[0]),
            Prestige => Save.rebornTimes,
            // The count that a claimed collaboration raises; the save's other counter of them is never raised by anything,
            // and an objective read from it could never be reached.
            Amount_of_Collaboration => Save.totalCollaborationCompleteTimes,
            Buy_Script => Save.currentBuyMovieSequence - 1,
            Accumulate_Buy_Manager => Save.accumulatedBuyManagerTime,
            Upgrade_Popstar => GameController.Instance.PopstarController.GetTotalUpgradeTimes(),
            Specific_Celeb_Level_Reach when fields[0] == 0 => HighestPopstarLevel(),
            Specific_Celeb_Level_Reach => Reached(Data.GetOwnedPopstarByID(fields[0])?.popstarLv >= fields[1]),
            Director_Ability => Data.GetCollectibleTotalValueByType((int)ManagerArea.Director),
            ScriptWriter_Ability => Data.GetCollectibleTotalValueByType((int)ManagerArea.ScreenWriter),
            Unlock_Movie_Studio => StudiosOwned(),
            Company_Skill_Upgrade => Save.companySkillsRecord.Sum(skill => skill.Level),
            Unlock_CompanySkill => Total(Save.simulationSkillRecord.GetValueOrDefault(Data.GetCurrentWorld())?.dict_sim_skill_data, fields[1]),
            Accumulated_Movie_Made => Total(Save.accumulatedMovieMade.GetValueOrDefault(fields[0]), fields[1]),
            Accumulated_Reach_Rank when fields[2] == 0 && !Save.accumulatedReachRank.ContainsKey(fields[1]) => 0,
            Accumulated_Reach_Rank => Reached(Best(Save.accumulatedReachRank.GetValueOrDefault(fields[1]), fields[2]) >= fields[0]),
            Upgrade_Script => Reached(
                Best(Save.worldScriptDevelopLevelDic.GetValueOrDefault(Data.GetCurrentWorld()), (SimulationEnum.MovieType)fields[1]) >= fields[0]),
            Accumulated_Cinema_Level => HouseLevels((Worlds)fields[0], house: fields[1], upgradeId: fields[2]),
            Accumulated_Lobby_Level => LobbyLevels(world: fields[0], upgradeId: fields[1]),
            Box_Office_Level_Up_Amount => BoxOfficeLevels(upgradeId: fields[1]),
            Unlock_Cinema => Reached(LastOpenHouseId((Worlds)fields[0]) >= fields[1]),
            Debt_Repay => Reached(Data.CurrentRepayRecord.TryGetValue((int)Worlds.FirstCity, out var paid) && paid >= fields[0]) ?? 0,
            _ => null,
        };

        // A condition that is met fills the mission in one step: with a target of 1 it answers 1.
        // Unmet it answers null, not 0, so the progress already recorded stands.
        double? Reached(bool isMet) => isMet ? mission.targetAmount : null;
    }

    /// <summary>
    /// Script 0 adds up the sums of all scripts. The save keys them by the id as text, and an id
    /// without an entry gives 0.
    /// </summary>
    static double BoxOffice(int scriptId) => scriptId == 0
        ? Save.accumulatedBoxOffice.Values.Sum()
        : Save.accumulatedBoxOffice.GetValueOrDefault(scriptId.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The cast to a nullable lets Max answer null for an empty list, where a plain int would
    /// throw.
    /// </summary>
    static int HighestPopstarLevel() => Data.ownedPopstars.Max(popstar => (int?)popstar.popstarLv) ?? 0;

    /// <summary>
    /// Rooms are counted by the range of their numbers, so a room given a number between the first
    /// and last studio would count as one too.
    /// </summary>
    static int StudiosOwned() => Save.companyUnlockedRecord.companyID.Count(room =>
        (SimulationEnum.CompanyName)room is >= SimulationEnum.CompanyName.Recording_Studio_1 and <= SimulationEnum.CompanyName.Recording_Studio_9);

    /// <summary>
    /// The levels of one house's upgrades, or of a single upgrade when upgradeId is 1 or more.
    /// Levels 2 and 3 give 5 for upgrade 0.
    /// </summary>
    static int HouseLevels(Worlds world, int house, int upgradeId)
    {
        // Houses are numbered from 1 and the list from 0. A house of 0 or past the end, or an
        // unknown world, finds nothing and gives 0.
        if (Data.AllHouses.GetValueOrDefault(world)?.ElementAtOrDefault(house - 1) is not { } model)
            return 0;

        var levels = 0;
        foreach (var upgrade in model.cinemaUpgrades)
            levels += upgrade.houseid == house && (upgradeId < 1 || upgrade.upgradeid == upgradeId) ? upgrade.level : 0;
        return levels;
    }

    static int LobbyLevels(int world, int upgradeId)
    {
        foreach (var record in Save.lobbySkillRecord)
        {
            // The first record of the world settles the answer, so a second one for the same world
            // would be ignored.
            if (record.worldIndex == world)
                return Total(record.dict_owned_skill, upgradeId);
        }

        return 0;
    }

    /// <summary>
    /// Unlike the lobby, the box office is added up over the records of every world.
    /// </summary>
    static int BoxOfficeLevels(int upgradeId)
    {
        var levels = 0;
        foreach (var record in Save.boxOfficeSkillRecord)
            levels += Total(record.dict_owned_skill, upgradeId);
        return levels;
    }

    /// <summary>
    /// This takes the last open house in the order of the list, not the highest id, so the list
    /// must be in order of id. It gives 0 where no house is open.
    /// </summary>
    static int LastOpenHouseId(Worlds world) => Data.AllHouses.GetValueOrDefault(world)?.FindLast(house => house.state != HouseState.Locked)?.houseId ?? 0;

    /// <summary>The value under an id, or the sum of them all for id 0.</summary>
    static int Total(Dictionary<int, int>? values, int id)
    {
        // Callers pass on the result of a failed lookup as null, which means that nothing has been
        // recorded yet.
        if (values is null)
            return 0;

        var total = 0;
        // With the values 2 under id 1 and 3 under id 2, id 0 gives 5, id 2 gives 3 and id 9 gives
        // 0.
        foreach (var (key, value) in values)
            total += id < 1 || key == id ? value : 0;
        return total;
    }

    /// <summary>The value under a genre, or the highest for genre 0; null when there is none.</summary>
    static int? Best<TGenre>(Dictionary<TGenre, int>? values, TGenre genre) where TGenre : struct =>
        values is not { Count: > 0 } ? null
        : EqualityComparer<TGenre>.Default.Equals(genre, default) ? values.Values.Max()
        : values.TryGetValue(genre, out var value) ? value
        : null;
}
