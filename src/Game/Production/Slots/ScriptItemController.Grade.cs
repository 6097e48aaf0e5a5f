using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Slots;

// How well the cast covers the script's genres.
public sealed partial class ScriptItemController
{
    public int achieveReq, failReq;

    /// <summary>The whole part of the weighted mean mark.</summary>
    public MovieRate CalculateFilmingGrade() =>
        popstarList.Count == 0 ? MovieRate.E : (MovieRate)MeanMark(scriptModel.state == ScriptState.HaveScript ? popstarList : scriptModel.OwnedCast);

    /// <summary>The mark, 0 to 6, of one requirement that the cast meets so many times over.</summary>
    public int OverloadValueToMark(float overloadValue) => HighestRank(rank => GenreRequirement.Criteria(rank) <= overloadValue);

    /// <summary>How far one requirement has come from its mark towards the next, from 0 to 1.</summary>
    public float ToNextGradeProgress(float overloadValue)
    {
        var rank = HighestRank(rank => Criteria(rank) <= overloadValue);
        if (rank == (int)MovieRate.S_Plus || overloadValue < Criteria(0))
            return 0;
        return (overloadValue - (rank == 0 ? 0 : Criteria(rank))) / (Criteria(rank + 1) - Criteria(rank));

        static float Criteria(int rank) => (float)GenreRequirement.Criteria(rank);
    }

    /// <summary>The grade plus a fraction of the way to the next.</summary>
    public float CalGradeToGradeBar()
    {
        var needs = scriptModel.Requirements;
        if (popstarList.Count == 0 || needs.Count == 0)
            return 0;
        var progress = needs.GroupBy(need => need.Weight).Sum(kind => kind.Key * kind.Average(need => ToNextGradeProgress(need.OverloadOf(popstarList))));
        return MeanMark(popstarList) + progress / needs.Sum(need => need.Weight);
    }

    /// <summary>Counts each sub requirement as achieved or failed, against running totals.</summary>
    public void CaluSubTopicRequirement(ScriptModel script, List<MiniPopstarData> popstartList)
    {
        var (required, value) = (0, 0);
        foreach (var amount in script.subtopicaARequirement)
        {
            required += (int)amount;
            value += script.subtopicA.Sum(genre => Hub.CountPopstarListMovieTypesValue(genre, popstartList));
            (value < required ? ref failReq : ref achieveReq)++;
        }
    }

    /// <summary>Whether the cast brings at least twice what the script asks in all.</summary>
    public bool CaluOverScore(ScriptModel script, List<MiniPopstarData> popstartList)
    {
        var required = script.Requirements.Sum(need => (int)need.Amount);
        return (script.Requirements.Sum(need => need.ValueOf(popstartList)) - required) / Math.Max(required, 1) > 0;
    }

    /// <summary>Whether a cast meets the script's one rule about genders, ages or its size.</summary>
    public bool CheckSpecialCase(List<MiniPopstarData> popstartList)
    {
        var cast = popstartList.ConvertAll(GameController.PopstarController.TemplateOf);
        var (type, value) = (scriptModel.specialRequirementType, scriptModel.specialRequirementValue);
        return type switch
        {
            <= 0 => false,
            1 => OfGender(value == 1 ? Gender.female : Gender.male) == 0,
            2 or 3 => OfGender(Gender.male + (type - 2)) >= value,
            4 or 5 => OfGender(Gender.male + (type - 4)) <= value,
            6 => OfAge(value is 1 or 2 ? (Age)value : Age.Elderly) == cast.Count,
            <= 9 => OfAge(Age.Teenager + (type - 7)) >= value,
            <= 12 => OfAge(Age.Teenager + (type - 10)) <= value,
            13 => cast.Count <= value,
            _ => true,
        };

        int OfGender(Gender gender) => cast.Count(member => member.Gender == gender);
        int OfAge(Age age) => cast.Count(member => member.Age == age);
    }

    static int HighestRank(Func<int, bool> isReached) => Enumerable.Range(1, (int)MovieRate.S_Plus).LastOrDefault(isReached);

    int MeanMark(List<MiniPopstarData> cast)
    {
        var needs = scriptModel.Requirements;
        return needs.Sum(need => need.Weight * OverloadValueToMark(need.OverloadOf(cast))) / Math.Max(needs.Sum(need => need.Weight), 1);
    }
}
