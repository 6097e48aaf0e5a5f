/*
 * Turns the saved levels of the skill tree into percentages that other code reads from public
 * fields. OnSkillChanged, which also runs on creation, clears the sums, then looks up each saved
 * node and adds the percentage of its level to the field or dictionary entry chosen by its
 * EffectId. Nothing here watches the save, so OnSkillChanged has to be called after a level
 * changes. The dictionaries are replaced on each run, so a reference kept from before goes stale.
 */
namespace ReruLumora.Game.Skills.Tree;

/// <summary>The modifiers of the skill tree, in percent, summed from the saved node levels.</summary>
public sealed class SkillController : BaseController
{
    const double BaseAdFactor = 2;

    public double RockUnlockCostReduction;
    public double RockUnlockDurationReduction;
    public double PrestigeCostReduction;
    public double Adx2IdleCashFactor;
    public double AdBoostx2Factor;
    public double AdSingleBoostx2Duration;
    public double AdMaxBoostx2Duration;
    public Dictionary<ManagerEffect, double> ManagerEffectBoost = [];
    public Dictionary<ManagerArea, double> ManagerEffectDurationBoost = [];
    public Dictionary<ManagerArea, double> ManagerCooldownBoost = [];
    public double ManagerCostBoost;

    /// <summary>
    /// The percentage goes on top of the base of 2: 0 gives 2, and 50 gives (0.5 + 1) * 2 = 3.
    /// </summary>
    public double AdCurrentx2BoostFactor => (AdBoostx2Factor / 100 + 1) * BaseAdFactor;
    public double AdCurrentx2IdleCashFactor => (Adx2IdleCashFactor / 100 + 1) * BaseAdFactor;

    public void OnSkillChanged()
    {
        // The sums are built with +=, so without the reset a second run would count each skill
        // twice.
        ResetParam();
        CalculateParam();
    }

    /// <summary>
    /// Adds only to keys that are already there, so a table value that ResetParam laid down no
    /// entry for is logged instead of growing the dictionary.
    /// </summary>
    internal static void AddTo<TKey>(Dictionary<TKey, double> boosts, TKey key, double percent) where TKey : Enum
    {
        if (boosts.ContainsKey(key))
            boosts[key] += percent;
        else
            OrrinSay.E($"{key} is no {typeof(TKey).Name}; its boost is skipped.");
    }

    protected override void OnCreate() => OnSkillChanged();

    void ResetParam()
    {
        RockUnlockCostReduction = RockUnlockDurationReduction = PrestigeCostReduction = ManagerCostBoost = 0;
        Adx2IdleCashFactor = AdBoostx2Factor = AdSingleBoostx2Duration = AdMaxBoostx2Duration = 0;
        // Counts from 1 to 20 rather than listing the enum, because ids without a name need an
        // entry too, or AddTo would refuse them.
        ManagerEffectBoost = Enumerable.Range(1, (int)ManagerEffect.PopstarUpgradeCostReduction).ToDictionary(id => (ManagerEffect)id, _ => 0d);
        ManagerEffectDurationBoost = Enum.GetValues<ManagerArea>().ToDictionary(area => area, _ => 0d);
        // A copy, not the same dictionary, so that a duration boost doesn't raise the cooldown
        // boost as well.
        ManagerCooldownBoost = new(ManagerEffectDurationBoost);
    }

    void CalculateParam()
    {
        var data = DataManager.Instance;
        foreach (var (id, level) in data.SavegameData.SkillSaveGame)
        {
            // ParamX starts at level 1, so level 3 reads ParamX[2]. A level of 0, or one past the
            // end of the list, is logged and adds nothing.
            if (data.SkillDictionary.TryGetValue(id, out var node) && level >= 1 && level <= node.ParamX.Count)
                Apply(node, node.ParamX[level - 1]);
            else
                OrrinSay.E($"The skill tree has no node {id} with a level {level}; it is skipped.");
        }
    }

    void Apply(SkillEntity.Param node, double percent)
    {
        // Effects without a case, such as Root or the mine nodes, add nothing here and aren't
        // logged.
        switch ((SkillType)node.EffectId)
        {
            case SkillType.RegionUnlockCost: RockUnlockCostReduction += percent; break;
            case SkillType.RegionUnlockDuration: RockUnlockDurationReduction += percent; break;
            case SkillType.PrestigeUpgradeCost: PrestigeCostReduction += percent; break;
            case SkillType.AdIdleCashFactor: Adx2IdleCashFactor += percent; break;
            case SkillType.AdBoostFactor: AdBoostx2Factor += percent; break;
            case SkillType.AdSingleBoostDuration: AdSingleBoostx2Duration += percent; break;
            case SkillType.AdMaxBoostDuration: AdMaxBoostx2Duration += percent; break;
            case SkillType.ManagerEffect: AddTo(ManagerEffectBoost, (ManagerEffect)node.ParamY, percent); break;
            case SkillType.ManagerEffectDuration: AddTo(ManagerEffectDurationBoost, (ManagerArea)node.ParamY, percent); break;
            case SkillType.ManagerCooldown: AddTo(ManagerCooldownBoost, (ManagerArea)node.ParamY, percent); break;
            case SkillType.ManagerCost: ManagerCostBoost += percent; break;
        }
    }
}
