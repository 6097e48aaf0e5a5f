using System.Globalization;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Scripts.Generation;

/// <summary>The random draws that written and classic scripts have in common.</summary>
public static class ScriptDraws
{
    public static IReadOnlyList<MovieType> WritableGenres { get; } =
        [MovieType.Action, MovieType.Romance, MovieType.Comedy, MovieType.Science, MovieType.Horror, MovieType.Musical];

    /// <summary>The main genres, the leading one first, and the sub genres; none occurs twice.</summary>
    public static (List<MovieType> Main, List<MovieType> Sub) Genres(MovieType leading, int mostInAll, int mostMain)
    {
        var others = WritableGenres.Where(genre => genre != leading).ToList();
        var extra = Math.Min(mostInAll < 2 ? 1 : Dice.Range(0, mostInAll), others.Count);
        var extraMain = Math.Min(Dice.Range(0, mostMain), extra);
        return ([leading, .. TakeFrom(others, extraMain)], TakeFrom(others, extra - extraMain));
    }

    /// <summary>Draws from a "low_high" range that the company's skills have lowered.</summary>
    public static List<int> Requirements(int count, string range)
    {
        var factor = DataManager.Instance.GetCompanySkillEffectFactor(SimulationEnum.CompanySkillEffect.Theme_Requirement_Reduction);
        var ends = Numbers(range, '_');
        return [.. Enumerable.Range(0, count).Select(_ => Dice.Range((int)(factor * ends[0]), (int)(factor * ends[1])))];
    }

    /// <summary>What one role asks for: ids out of one of the pools, or nothing if a 0 is among them.</summary>
    public static SpReqData Role(int count, params string?[] pools)
    {
        var drawn = TakeFrom(Numbers(Dice.Pick(pools) ?? "0", ';'), count);
        return new SpReqData(drawn.Contains(0) ? [] : drawn);
    }

    public static List<int> Numbers(string cell, char separator) =>
        [.. cell.Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(part => int.Parse(part, CultureInfo.InvariantCulture))];

    static List<T> TakeFrom<T>(List<T> pool, int count)
    {
        var taken = new List<T>();
        while (taken.Count < count && pool.Count > 0)
        {
            var index = Dice.Range(0, pool.Count);
            taken.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return taken;
    }
}
