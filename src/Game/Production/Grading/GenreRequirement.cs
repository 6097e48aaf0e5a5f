using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Grading;

/// <summary>How much talent a script asks for in one genre.</summary>
public readonly record struct GenreRequirement(MovieType Genre, float Amount, bool IsMain)
{
    public int Weight => (int)(IsMain ? DATA_RESOURCES.DATA.MOVIE_MAIN_TOPIC_PROPORTION : DATA_RESOURCES.DATA.MOVIE_SUB_TOPIC_PROPORTION);

    /// <summary>The cast value that earns the top mark, and fills the genre's row.</summary>
    public int RowMaximum => (int)MathF.Round(Reduced * (float)Criteria((int)MovieRate.S_Plus));

    float Reduced => Amount * (float)RevisedSkillController.Instance.GetSkillValue(OverallEffectID.filming_requirement_reduction, 1);

    /// <summary>The lowest overload that earns a rank.</summary>
    public static double Criteria(int rank) => DataManager.Instance.movieRankDict[rank].criteria;

    public int ValueOf(List<MiniPopstarData> cast) => ScriptStorageController.Instance.CountPopstarListMovieTypesValue(Genre, cast);

    /// <summary>How many times over a cast meets the requirement.</summary>
    public float OverloadOf(List<MiniPopstarData> cast) => ValueOf(cast) is >= 1 and var value ? value / Reduced : 0;
}
