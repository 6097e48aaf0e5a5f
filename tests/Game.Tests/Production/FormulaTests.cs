/*
 * Checks the numbers behind casting and filming: fees, grade, income, requirement rows and the
 * rules on who may film. Each test sets the inputs on a stocked slot, a casting row or the current
 * objective, and then calls the calculation directly, without playing a film. Criteria and costs
 * are written into the loaded data first, so the expected figures do not hang on the tables' own
 * values for them.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Production;

public sealed class FormulaTests : IDisposable
{
    readonly TestGame game = TestGame.AfterTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cost_grows_with_level_and_stars_and_is_the_sum_of_the_fees()
    {
        var slot = game.Studios.currItem = game.StockStudio();
        game.Studios.FindScriptBuilder(slot.rate)!.basefilmcost = 50;
        Assert.Equal(0, game.Studios.CalculateFilmingCost(slot));

        // One actor of each kind of growth is cast. The first fee is 1022, which leaves 621.554
        // for the level 10 actor, and the fees must add up to the filming cost.
        slot.popstarList = [game.GivePopstar(221), game.GivePopstar(101, level: 10)];
        Assert.Equal(1643.554, game.Studios.CalculateFilmingCost(slot), 3);
        Assert.Equal(1022, game.Studios.CalculatePopstarFee(slot.popstarList[0]), 6);
        Assert.Equal(game.Studios.CalculateFilmingCost(slot), slot.popstarList.Sum(game.Studios.CalculatePopstarFee), 6);
    }

    /// <summary>
    /// The first two figures are the actor's value divided by the script's requirement. Equal
    /// ratios of 1 reach the fourth criterion exactly and grade B with the bar at 3. Ratios of 0.25
    /// stay below 0.3, so the grade is E and the bar reads 0.25 / 0.3 = 0.833.
    /// </summary>
    [Theory]
    [InlineData(4, 0.8f, MovieRate.A, 4.107f, 2)]
    [InlineData(8, 4, MovieRate.S, 5, 3)]
    [InlineData(1, 1, MovieRate.B, 3, 1)]
    [InlineData(0.25f, 0.25f, MovieRate.E, 0.833f, 0.01)]
    [InlineData(float.PositiveInfinity, 16, MovieRate.S_Plus, 6, 6)]
    public void The_grade_is_the_truncated_mean_in_which_a_main_genre_weighs_three(float main, float sub, MovieRate grade, float bar, double incomeFactor)
    {
        foreach (var (rank, criteria) in new[] { 0, 0.3, 0.65, 1, 2, 4, 8 }.Index())
            DataManager.Instance.movieRankDict[rank].criteria = criteria;
        var star = game.GivePopstar(102, level: 20);
        star.subTypes = [MovieType.Comedy];
        // Dividing the actor's value by the wanted ratio gives the requirement that yields it. An
        // infinite ratio makes the requirement 0, which tests a division by zero in the grading.
        var slot = game.StockStudio(1, script =>
            (script.topicaARequirement, script.subtopicaARequirement) = ([star.ValueIn(MovieType.Romance) / main], [star.ValueIn(MovieType.Comedy) / sub]));
        Assert.Equal((MovieRate.E, 0), (slot.CalculateFilmingGrade(), slot.CalGradeToGradeBar()));

        slot.popstarList = [star];
        Assert.Equal(grade, slot.CalculateFilmingGrade());
        Assert.Equal(bar, slot.CalGradeToGradeBar(), 0.001f);
        Assert.Equal(slot.scriptModel.baseIncome * incomeFactor, game.Studios.CalculateIncome(slot), 6);
    }

    /// <summary>
    /// 39 of 40 fills 0.975 and stays red. A requirement of 0 counts as full, so 0 of 0 must give 1
    /// and not NaN.
    /// </summary>
    [Theory]
    [InlineData(40, 39, "Red", 0.975f)]
    [InlineData(40, 40, "Green", 1)]
    [InlineData(0, 0, "Green", 1)]
    public void A_requirement_row_turns_green_when_it_is_full(int maximum, int value, string color, float fill)
    {
        var row = game.Casting.reqObjList[0];
        row.RefreshReq(maximum, value);
        Assert.Equal(($"<color={color}>{value}</color><color=Black>/{maximum}</color>", fill), (row.reqText.Text, row.fillbar.FillAmount));
    }

    /// <summary>
    /// Under "3;1" a one-star film is held at C and passes at B. Two stars pass even at E, while
    /// zero stars are held even at S_Plus. Under "4;2" the one-star film passes at E.
    /// </summary>
    [Theory]
    [InlineData("3;1", 1, MovieRate.C, false)]
    [InlineData("3;1", 1, MovieRate.B, true)]
    [InlineData("3;1", 0, MovieRate.S_Plus, false)]
    [InlineData("3;1", 2, MovieRate.E, true)]
    [InlineData("4;2", 1, MovieRate.E, true)]
    public void Only_a_one_star_film_that_misses_a_one_star_objective_is_held_back(string objective, int stars, MovieRate grade, bool mayFilm)
    {
        var current = game.Objectives.CurrentObjectiveModel;
        (current.missionID, current.param) = ((int)ObjectiveName.Reach_Rank, objective);
        game.Slot().scriptModel = new() { rarityId = stars, movieGrade = grade };
        Assert.Equal(mayFilm, game.Slot().MovieRankGuarantor());
    }

    [Fact]
    public void Each_special_case_counts_its_own_gender_or_age()
    {
        var slot = game.StockStudio();
        // Two teenage boys and an adult woman.
        List<MiniPopstarData> cast = [game.GivePopstar(102), game.GivePopstar(104), game.GivePopstar(105)];
        // The types 0 to 14 are tried in turn with a required value of 2. The cast splits two to
        // one by gender and by age, so a case that counted the wrong group would change the list.
        Assert.Equal([2, 4, 5, 7, 10, 11, 12, 14], Enumerable.Range(0, 15).Where(type =>
        {
            (slot.scriptModel.specialRequirementType, slot.scriptModel.specialRequirementValue) = (type, 2);
            return slot.CheckSpecialCase(cast);
        }));
    }
}
