/*
 * Checks the arithmetic and the random draws behind scripts. The choice of a team and the price of
 * waking a writer are called directly with tables of numbers. The draws run in a launched game and
 * are repeated, so that their extremes can be compared exactly. Some tests first edit the live
 * genre levels and title rows, which the draws then read.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Scripts;

public sealed class ScriptRulesTests
{
    /// <summary>
    /// Enough repeats that each possible count, star and title is all but sure to turn up; with far
    /// fewer, the exact comparisons below could fail by chance.
    /// </summary>
    const int Draws = 200;

    /// <summary>
    /// When nobody can meet the requirement, the three strongest go: 60 + 40 + 40 is only 140 of
    /// 500. For a requirement of 10, the writer worth 10 goes and the stronger ones stay free.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { 20, 60, 40, 60 }, new[] { 60, 60 })]
    [InlineData(500, new[] { 60, 40, 40, 20, 10 }, new[] { 60, 40, 40 })]
    [InlineData(10, new[] { 60, 10, 20 }, new[] { 10 })]
    [InlineData(100, new[] { 10 }, new[] { 10 })]
    public void The_best_team_is_the_weakest_that_is_enough(double requirement, int[] values, int[] team) =>
        Assert.Equal(team, ScreenwriterRules.BestTeam(values, value => value, requirement));

    /// <summary>
    /// Half a second left is free, but one second already costs a whole block of 300 seconds. At
    /// 301 seconds the second block has begun, hence 20; a day is 288 blocks, hence 2880.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(1, 10)]
    [InlineData(300, 10)]
    [InlineData(301, 20)]
    [InlineData(86_400, 2880)]
    public void Waking_a_writer_costs_ten_gems_for_each_started_five_minutes(double seconds, double gems) =>
        Assert.Equal(gems, ScreenwriterRules.SkipPrice(TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData(1, 1, 2, 2, 1)]
    [InlineData(3, 1, 1, 3, 1)]
    [InlineData(4, 2, 1, 4, 2)]
    [InlineData(9, 1, 1, 6, 1)]
    public void Genres_keep_to_the_limits_and_never_repeat(int inAll, int main, int fewest, int most, int mostMain)
    {
        using var game = TestGame.Launch();
        var draws = Enumerable.Range(0, Draws).Select(_ => ScriptDraws.Genres(MovieType.Horror, inAll, main)).ToList();
        var counts = draws.ConvertAll(draw => draw.Main.Union(draw.Sub).Count());

        // The union drops repeats while the sum of the two lengths keeps them, so they agree only
        // if no genre occurs twice, within a list or across both.
        Assert.Equal(counts, draws.Select(draw => draw.Main.Count + draw.Sub.Count));
        Assert.Equal((fewest, most, mostMain), (counts.Min(), counts.Max(), draws.Max(draw => draw.Main.Count)));
        Assert.All(draws, draw => Assert.Equal(MovieType.Horror, draw.Main[0]));
    }

    [Fact]
    public void Candidates_that_fall_short_lose_two_stars_or_more_and_may_have_a_less_developed_genre()
    {
        using var game = TestGame.AfterTutorial();
        game.DevelopGenre(MovieType.Action, 5);
        game.DevelopGenre(MovieType.Comedy, 4);
        ScriptDevelopController.Instance.scriptDevelopLevelDic!.Remove(MovieType.Musical);
        var sets = Enumerable.Range(0, Draws).Select(_ => game.Writing.DrawCandidates(5)).ToList();
        var all = sets.SelectMany(set => set).ToList();

        Assert.All(sets, set => Assert.Contains(set, script => script.rarityId == 5));
        // Four stars never turn up: a candidate that misses the five asked for gets three at most.
        // Five stars need a genre developed to level 5, which only Action has here.
        Assert.Equal([1, 2, 3, 5], all.Select(script => script.rarityId).Distinct().Order());
        Assert.Equal([MovieType.Action], all.Where(script => script.rarityId == 5).Select(script => script.topicA[0]).Distinct());
        Assert.Equal([MovieType.Action, MovieType.Comedy], all.Select(script => script.topicA[0]).Distinct().Order());
        Assert.All(all, script => Assert.Equal(script.popstarMax, script.SpecialRequirementList.Count));
    }

    [Fact]
    public void Each_candidate_draws_its_title_on_its_own_from_its_genre()
    {
        using var game = TestGame.AfterTutorial();
        var levels = ScriptDevelopController.Instance.scriptDevelopLevelDic!;
        foreach (var genre in levels.Keys.Where(genre => genre != MovieType.Action).ToList())
            levels.Remove(genre);
        var titles = ScriptStorageController.instance.scriptList.dataList;
        var four = titles.Where(row => row.typeid == (int)MovieType.Action).Take(4).ToHashSet();
        titles.RemoveAll(row => row.typeid == (int)MovieType.Action && !four.Contains(row));
        // Of the 256 ways to give four candidates one of four titles, only 24 have no repeat, so
        // some set among two hundred must all but surely share one.
        var sets = Enumerable.Range(0, Draws).Select(_ => game.Writing.DrawCandidates(1)).ToList();

        Assert.Equal(four.Select(row => row.scriptname).Order(), sets.SelectMany(set => set).Select(script => script.scriptName).Distinct().Order());
        // Four titles for four candidates: a pick shares a title about nine times in ten.
        Assert.Contains(sets, set => set.Select(script => script.scriptName).Distinct().Count() < 4);
    }

    [Fact]
    public void An_item_script_reads_its_lists_and_a_drawn_zero_clears_a_role()
    {
        using var game = TestGame.AfterTutorial();
        var script = new ScriptModel(new ItemScriptData
        {
            rarityid = 1,
            maintypegenre = 2,
            subtypegenre = "1;3",
            subtyperequirerange = "4;5.5",
            popstarleading = 1,
            popstaroptional = 1,
            specialrequirement = "1_3;0",
        });

        Assert.Equal([MovieType.Action, MovieType.Comedy], script.subtopicA);
        Assert.Equal([4, 5.5f], script.subtopicaARequirement);
        Assert.Equal(["1,3", "0"], script.SpecialRequirementList.Select(role => string.Join(',', role.req_list)));
        // Both entries are drawn here, and the zero among them empties the whole list. The item
        // script above is read as written instead, and keeps its "0" as a requirement.
        Assert.Empty(ScriptDraws.Role(2, "0;4").req_list);
        // Asking for three entries from a list of two yields both, without a repeat.
        Assert.Equal([2, 4], ScriptDraws.Role(3, "2;4").req_list.Order());
    }

    [Fact]
    public void A_release_splits_into_its_base_and_the_shares_of_trend_grade_and_buffs()
    {
        using var game = TestGame.AfterTutorial();
        var script = new ScriptModel
        {
            movieGrade = MovieRate.A,
            incomePerTick = 40,
            hitTrendNum = 5,
            finalTotalIncome = 1400,
            directorBuff = 0.5,
            posterBuff = 0.125,
            companySkillBuff = 0.375,
        };

        // The trend is 5 ticks of 40, so 200, and no buff applies to it. The other 1200 is divided
        // by 1 + 0.5 + 0.125 + 0.375 = 2, which leaves 600: half is the base and half the effect
        // of grade A. Each buff then takes its part of 600, and the six shares add up to 1400
        // again.
        double[] shares =
        [
            script.GetOriginalTotalIncome(), script.GetTrendBonusIncome(), script.GetGradeEffectBonusIncome(),
            script.GetDirectorSkillEffectBonusIncome(), script.GetPosterSkillEffectBonusIncome(), script.GetCompanySkillEffectBonusIncome(),
        ];
        Assert.Equal([300, 200, 300, 300, 75, 225], shares);
    }
}
