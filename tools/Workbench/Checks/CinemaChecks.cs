/*
 * Compares the cinema tables with each other, with the seat limits of HouseView, and with the
 * texts and pictures they name. The checks are independent queries over the tables in
 * DataManager.Instance; each yields a line per bad row, and an empty result means a pass. Where a
 * row can fail in several ways, a chain of conditions picks the first fault, so one row gives one
 * line.
 */
namespace ReruLumora.Workbench.Checks;

/// <summary>What the houses take for granted about their tables.</summary>
static class CinemaChecks
{
    static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Rows must run world by world and floor by floor, with as many floors in each world as world
    /// 1 has. With 5 floors, the row at index 7 must be house 8, world 2, floor 3.
    /// </summary>
    [Check]
    static IEnumerable<string> HousesAreNumberedAcrossWorlds(TestGame game)
    {
        var floors = Data.CinemaSetupList.Count(row => row.world == 1);
        return from entry in Data.CinemaSetupList.Index()
               where (entry.Item.houseid, entry.Item.world, entry.Item.floor) != (entry.Index + 1, entry.Index / floors + 1, entry.Index % floors + 1)
               select $"House {entry.Item.houseid} is out of order";
    }

    /// <summary>
    /// Levels must equal their position from 0. The grand upgrade must have a nonzero cost type and
    /// the others zero. A capacity must fill whole rows of seats and stay within MostRows; filling
    /// the last row exactly still passes.
    /// </summary>
    [Check]
    static IEnumerable<string> HouseUpgradesFitTheirViews(TestGame game) =>
        from house in Data.CinemaUpgradeDataList.Values
        from levels in house.Values
        from entry in levels.Index()
        let row = entry.Item
        let effect = (NormalEffectID)row.effectid
        let text = Data.cinemaText.dataList.Find(text => (text.houseid, text.upgradeid) == (row.houseid, row.upgradeid))
        let fault = row.level != entry.Index ? "is out of order"
            : text is null || !Texts.Has(text.title) || !Texts.Has(text.content) ? "has no text"
            : row.skillcosttype != 0 != (effect == NormalEffectID.cinema_grand) ? "has the wrong currency"
            : effect == NormalEffectID.cinema_capacity
                && (row.buffvalue % HouseView.sitPerRow != 0 || row.buffvalue > HouseView.MostRows * HouseView.sitPerRow) ? "does not fit the rows of seats"
            : null
        where fault is not null
        select $"Level {row.level} of upgrade {row.upgradeid} of house {row.houseid} {fault}";

    /// <summary>
    /// Tests the worst case, the base audience times the lowest upsurge times the smallest rank
    /// multiplier, which must still reach 1. Equal upsurge bounds fail as well, since the upper one
    /// must be greater.
    /// </summary>
    [Check]
    static IEnumerable<string> EveryMovieDrawsAnAudience(TestGame game) =>
        from row in Data.cinemaLogicDataList
        let fewest = row.baseaudience * row.minupsurge * Data.movieRanks.Min(rank => rank.audiencemultiplier)
        where fewest < 1 || row.maxupsurge <= row.minupsurge || row.admissiontime <= 0
        select $"Nobody comes to {row.scriptstar} stars or classic {row.scriptid} in world {row.world}";

    [Check]
    static IEnumerable<string> EveryPremiereRankHasReviews(TestGame game) =>
        from rank in Enumerable.Range(0, Data.MovieReputationSystemDataList.Count)
        where !Data.movieReviewDatas.TryGetValue(rank, out var reviews) || !reviews.All(review => Texts.Has(review.professionalfilmreviewcontent))
        select $"Premiere rank {rank} lacks a review";

    [Check]
    static IEnumerable<string> CriticsHaveNamesAndPictures(TestGame game) =>
        from critic in Data.movieReviewNameDatas
        where !Texts.Has(critic.reviewername) || Art.Find(DATA_IMAGE.Premiere_Reviewer_Icon.Replace("{0}", critic.moviereviewicon)) is null
        select $"{critic.reviewername} lacks a name or a picture";
}
