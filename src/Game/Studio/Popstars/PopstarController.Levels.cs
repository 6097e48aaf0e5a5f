using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Studio.Popstars;

// Levels, their values and their prices. A level's row stands at the position one below the level.
public sealed partial class PopstarController
{
    const int NoFurtherMilestone = 9999;

    public readonly int popstarMaxLv = DATA_RESOURCES.DATA.MAX_POPSTAR_LV;

    readonly Dictionary<int, List<PopStarLevelData>> popstarLevelDatas = [];

    /// <summary>A popstar's level rows, worked out when first asked for: all of them together would slow the launch.</summary>
    public List<PopStarLevelData> LevelsOf(int popstarId) => popstarLevelDatas.TryGetValue(popstarId, out var rows)
        ? rows
        : popstarLevelDatas[popstarId] = Tables.LoadWhere<PopStarLevelData>("data/PopStarLevel", nameof(PopStarLevelData.popstarid), popstarId);

    public double GetTotalUpgradeTimes()
    {
        var times = 0;
        foreach (var popstar in Data.ownedPopstars)
            times += popstar.popstarLv - 1;
        return times;
    }

    /// <summary>A copy of a level's row with the prestige factor applied.</summary>
    public PopStarLevelData GetPopstarLevelData(int popstarId, int level) => Row(popstarId, level).Prestiged(Data.RebornFactor);

    /// <summary>An owned popstar's values at its level, with 0 in the genres it does not play.</summary>
    public PopstarLevelModel GetPopstarLevelModel(MiniPopstarData data)
    {
        var row = Row(data.popstarId, data.popstarLv);
        return new(data.popstarId, data.popstarLv, row.cost, row.poseatk, capacityPerWorker: 0, row.posespeedpersecond,
            row.bigupdate, row.supercashreward, row.incomemultiple,
            In(MovieType.Action), In(MovieType.Romance), In(MovieType.Comedy), In(MovieType.Science), In(MovieType.Horror), In(MovieType.Musical),
            In(MovieType.Suspense), In(MovieType.War), In(MovieType.Western), In(MovieType.Epic), In(MovieType.Youth), In(MovieType.Tragedy));

        int In(MovieType genre) => data.mainType == genre || data.subTypes?.Contains(genre) == true ? row.ValueIn(genre) : 0;
    }

    public PopstarMovieTypeValueByLv GetPopstarLevelTypeValueByType(int popstarId, int currentLevel, int numberLevelToUpgrade, MovieType movieType) => new()
    {
        movieType = movieType,
        currentLvTypeValue = Row(popstarId, currentLevel).ValueIn(movieType),
        nextLvTypeValue = Row(popstarId, currentLevel + numberLevelToUpgrade).ValueIn(movieType),
    };

    /// <summary>The price of the rows from position <paramref name="currentLv"/> on; past the last level, more than the player has.</summary>
    public double GetUpgradeCost(int popstarId, int currentLv, int numberLevelToUpgrade) =>
        currentLv + numberLevelToUpgrade >= LevelsOf(popstarId).Count
            ? Data.Cash + 1
            : Sum(popstarId, currentLv, numberLevelToUpgrade, row => row.cost);

    public double GetUpgradeGems(int popstarId, int currentLv, int numberLevelToUpgrade) =>
        Sum(popstarId, currentLv, numberLevelToUpgrade, row => row.supercashreward);

    /// <summary>Raises the level and grants its gems; whoever calls it takes the payment.</summary>
    public MiniPopstarData PopstarLevelUp(int buyOrder, int upValue)
    {
        var popstar = Owned(buyOrder);
        var gems = GetUpgradeGems(popstar.popstarId, popstar.popstarLv, upValue);
        popstar.popstarLv += upValue;
        if (gems > 0)
            AddSuperCash(gems);
        Goals.ReviewObjectives();
        return popstar;
    }

    /// <summary>How many of the next levels the cash pays for; without arrows, always at least one.</summary>
    public int GetMaxLevelUpByCash(int popstarId, int currentLv, int numberLevelToUpgrade, bool isShowUpgradeArrows)
    {
        var (total, levels) = (0d, 0);
        foreach (var row in LevelsOf(popstarId).Skip(currentLv).Take(numberLevelToUpgrade))
        {
            total += row.cost;
            if (isShowUpgradeArrows ? total > Data.Cash : total >= Data.Cash)
                return isShowUpgradeArrows ? levels : Math.Max(levels, 1);
            levels++;
        }

        return numberLevelToUpgrade;
    }

    public int GetNextBigUpgradeLevel(int popstarId, int currentLv) =>
        LevelsOf(popstarId).Skip(currentLv).FirstOrDefault(IsMilestone)?.level ?? NoFurtherMilestone;

    public int GetLastBigUpgradeAtLevel(int popstarId, int currentLv) => LevelsOf(popstarId).Take(currentLv).LastOrDefault(IsMilestone)?.level ?? 1;

    public string GetPopstarMainTypeValueAsString(MovieType movieType, PopStarLevelData data)
    {
        if (movieType is < MovieType.Action or > MovieType.Tragedy)
            PellSay.E($"The genre {movieType} doesn't exist!! Add one yourself");
        return NumberFormatter.MinifyFormat(data.ValueIn(movieType));
    }

    /// <summary>Takes one prestige step, which puts the current world's popstars back to level 1.</summary>
    public void Reborn()
    {
        if (Data.RebornTimes >= Data.rebornList.Count - 1)
            return;

        Data.RebornTimes++;
        foreach (var popstar in Data.ownedPopstars)
            popstar.popstarLv = 1;
    }

    static bool IsMilestone(PopStarLevelData row) => row.bigupdate == 1;

    PopStarLevelData Row(int popstarId, int level) => LevelsOf(popstarId)[Math.Clamp(level, 1, popstarMaxLv) - 1];

    double Sum(int popstarId, int first, int count, Func<PopStarLevelData, double> column)
    {
        var (rows, sum) = (LevelsOf(popstarId), 0d);
        for (var i = first; i < Math.Min(first + count, rows.Count); i++)
            sum += column(rows[i]);
        return sum;
    }
}
