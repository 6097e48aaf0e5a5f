using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Slots;

// What a cast costs and what a movie earns.
public sealed partial class ScriptStorageController
{
    const double CostGrowthPerLevel = 1.022;
    const double CostPerStar = 10;

    public double CalculateFilmingCost(ScriptItemController slot) => slot.popstarList.Sum(member => Price(member, slot));

    /// <summary>The fee that the picker shows, for the script of the current slot: the popstar's share of the filming cost.</summary>
    // Ten times that share, the picker would ask a fee that the player never pays: casting the popstar adds its share.
    public double CalculatePopstarFee(MiniPopstarData popstar) => Price(popstar, currItem);

    public double CheckFilmRateBouns(MovieRate rate) => rate switch
    {
        MovieRate.D => 0.4,
        MovieRate.C => 0.7,
        MovieRate.B => 1,
        MovieRate.A => 2,
        MovieRate.S => 3,
        MovieRate.S_Plus => 6,
        _ => 0.01,
    };

    /// <summary>The income of one tick with the slot's present cast.</summary>
    public double CalculateIncome(ScriptItemController slot) =>
        slot.scriptModel.baseIncome * (CheckFilmRateBouns(slot.CalculateFilmingGrade())
            * DataManager.Instance.GetCompanySkillEffectFactor(SimulationEnum.CompanySkillEffect.Film_Release_Income_Buff, -1));

    /// <summary>The income of one tick, doubled on trend; it counts as a trend hit, so ask only for a tick that is paid.</summary>
    public double GetIncomePerTick(ScriptItemController slot) => slot.scriptModel.IncomeOf(ticks: 1);

    public double CalculateEstimatedIncome(ScriptItemController slot) => slot.scriptModel.incomePerTick * TheatreRun.Ticks;

    public int CountPopstarListMovieTypesValue(MovieType type, List<MiniPopstarData> cast) =>
        type is < MovieType.Action or > MovieType.Tragedy
            ? 0
            : cast.Sum(member => GameController.PopstarController.GetPopstarLevelModel(member).GetMovieTypeValueByType(type));

    public void CaluAllIncome() => scriptItemList.ForEach(slot => slot.GetReleasedIncome());

    double Price(MiniPopstarData popstar, ScriptItemController? slot) =>
        Math.Pow(CostGrowthPerLevel, popstar.popstarLv) * CostPerStar * GameController.PopstarController.TemplateOf(popstar).RarityId
        * ((slot is null ? null : FindScriptBuilder(slot.scriptModel.rarityId))?.basefilmcost ?? 1)
        * RevisedSkillController.Instance.GetSkillValue(OverallEffectID.movie_cost_reduction, 1);
}
