using System.Text.RegularExpressions;

namespace ReruLumora.Game.Core.Saving;

/// <summary>A part of the game as the player knows it, which a salvaged save may have lost; its text key is "SavePart_"
/// and its name.</summary>
public enum SavePart
{
    Cinemas,
    CinemaUpgrades,
    CinemaHistory,
    Celebrities,
    Cards,
    Studios,
    Scripts,
    Genres,
    ScreenwriterRests,
    Posters,
    TimeAway,
    Popularity,
    StudioIncome,
    Gems,
    Tickets,
    Company,
    CompanySkills,
    Unlocks,
    Collaborations,
    BossRoom,
    Messages,
    Debt,
    Calendar,
    Objectives,
    Shop,
    Coupons,
    Other,
}

/// <summary>Names what the player lost in terms of the game, from the paths of what was reset in a save.</summary>
public static partial class SaveParts
{
    static readonly Dictionary<SavePart, string[]> Members = new()
    {
        [SavePart.Cinemas] =
        [
            nameof(SavegameData.allHouses), nameof(SavegameData.allSimpleHouseModel), nameof(SavegameData.lobbySkillRecord),
            nameof(SavegameData.boxOfficeSkillRecord), nameof(SavegameData.lobbyBoosterRecord), nameof(SavegameData.lobbymanagerSave),
            nameof(SavegameData.lobbySnackCash), nameof(SavegameData.incomeBarList), nameof(SavegameData.lobbyManagerCoolDown),
            nameof(SavegameData.lobbyManagerSkillActiveTime), nameof(SavegameData.lobbyManagerSkillCoolDownTime),
        ],
        [SavePart.Celebrities] = [nameof(SavegameData.ownedPopstars), nameof(SavegameData.mainBuyOrder)],
        [SavePart.Cards] =
        [
            nameof(SavegameData.WorldLimitedCollectibleSavegames), nameof(SavegameData.UnlimitedCollectibleSavegames),
            nameof(SavegameData.CurrentActiveCorridorCard), nameof(SavegameData.CurrentActiveGroundCard),
            nameof(SavegameData.CurrentActiveElevatorCard), nameof(SavegameData.CurrentActiveDirectorCard),
            nameof(SavegameData.CurrentActiveScreenWriterCard), nameof(SavegameData.ItemDictionary), nameof(SavegameData.ChestSavegames),
        ],
        [SavePart.Studios] = [nameof(SavegameData.scriptListWorldSaveData), nameof(SavegameData.ScriptModelList), nameof(SavegameData.finishFilmingMovieList)],
        [SavePart.Scripts] = [nameof(SavegameData.allSavedScript), nameof(SavegameData.pendingScript)],
        [SavePart.Genres] = [nameof(SavegameData.worldScriptDevelopLevelDic), nameof(SavegameData.scriptDevelopLevelDic)],
        [SavePart.ScreenwriterRests] = [nameof(SavegameData.SWCoolDownList)],
        [SavePart.Posters] = [nameof(SavegameData.posterSave)],
        [SavePart.TimeAway] =
        [
            nameof(SavegameData.lastGetOfflineRewardDate), nameof(SavegameData.worldLastLogoutDate), nameof(SavegameData.LastLoginTime),
            nameof(SavegameData.latestTime), nameof(SavegameData.lastDay),
        ],
        [SavePart.Popularity] = [nameof(SavegameData.worldCash)],
        [SavePart.StudioIncome] = [nameof(SavegameData.SimulationCash)],
        [SavePart.Gems] = [nameof(SavegameData.SuperCash)],
        [SavePart.Tickets] = [nameof(SavegameData.GachaTicket), nameof(SavegameData.Gem100GachaTicket), nameof(SavegameData.Gem500GachaTicket)],
        [SavePart.Company] = [nameof(SavegameData.companyUnlockedWorldRecord)],
        [SavePart.CompanySkills] =
        [
            nameof(SavegameData.companySkillsRecord), nameof(SavegameData.companySkillsUpgradingRecord), nameof(SavegameData.CompanySkillEffect),
            nameof(SavegameData.simulationSkillRecord), nameof(SavegameData.SkillSaveGame),
        ],
        [SavePart.Unlocks] = [nameof(SavegameData.list_unlockedElements)],
        [SavePart.Collaborations] = [nameof(SavegameData.currentCollaborations), nameof(SavegameData.currentCollaborationData)],
        [SavePart.BossRoom] = [nameof(SavegameData.savedCEOEvents)],
        [SavePart.Messages] = [nameof(SavegameData.conversationRecord), nameof(SavegameData.conversationRewardList)],
        [SavePart.Debt] = [nameof(SavegameData.repayProgressDict)],
        [SavePart.Calendar] = [nameof(SavegameData.seasonRecord)],
        // The achievements' progress stays among the other records: nothing fills it yet, and there is no trophy to lose.
        [SavePart.Objectives] = [nameof(SavegameData.allWorldObjectives), nameof(SavegameData.allWorldObjectiveCurrentSequence), nameof(SavegameData.SaveDailyRewards)],
        [SavePart.Shop] =
        [
            nameof(SavegameData.PurchasedIAPPackage), nameof(SavegameData.IAPProductBought), nameof(SavegameData.IAPRecord),
            nameof(SavegameData.IAPPackageOfferStartTime), nameof(SavegameData.ConditionalIAPContentCountDownDict),
        ],
        [SavePart.Coupons] = [nameof(SavegameData.CouponSubmitList)],
    };

    /// <summary>Members of a house that are a part of their own: a house with one of these reset keeps the rest.</summary>
    static readonly Dictionary<string, SavePart> HouseMembers = new()
    {
        [nameof(HouseModel.cinemaUpgrades)] = SavePart.CinemaUpgrades,
        [nameof(HouseModel.incomeBars)] = SavePart.CinemaHistory,
        [nameof(HouseModel.attemdamceBars)] = SavePart.CinemaHistory,
        [nameof(HouseModel.statisitcBarMetaDatas)] = SavePart.CinemaHistory,
    };

    static readonly Dictionary<string, SavePart> PartOf = Members.SelectMany(part => part.Value.Select(member => KeyValuePair.Create(member, part.Key))).ToDictionary();

    /// <summary>The parts that paths such as <c>$.allHouses.FirstCity</c> or "$.SuperCash holds NaN" name, each once.</summary>
    public static List<SavePart> Of(IEnumerable<string> paths) =>
        [.. paths.Select(path => TopMember().Match(path)).Where(match => match.Success).Select(PartOfPath).Distinct().Order()];

    static SavePart PartOfPath(Match path) =>
        path.Groups[1].Value == nameof(SavegameData.allHouses) && path.Groups[2].Value is { Length: > 0 } member && HouseMembers.TryGetValue(member, out var part)
            ? part
            : PartOf.GetValueOrDefault(path.Groups[1].Value, SavePart.Other);

    /// <summary>The parts in a language, as one list.</summary>
    public static string Said(IEnumerable<SavePart> parts, Language language)
    {
        string Text(string key) => GameEngine.Current.Content.Texts.Find(key, language) ?? "";
        return string.Join(Text("SavePart_Joiner"), parts.Select(part => Text($"SavePart_{part}")));
    }

    /// <summary>The member of the save, and for a house's own member (as in <c>$.allHouses.FirstCity[0].cinemaUpgrades[1]</c>) that member.</summary>
    [GeneratedRegex(@"^\$\.([^.\[ ]+)(?:\.[^.\[ ]+\[\d+\]\.([^.\[ ]+))?")]
    private static partial Regex TopMember();
}
