/*
 * Keeps the running totals of the studio effects, which StudioBuffs fills and reads. Two public
 * methods bring a table row or a card to the same scale, and Accumulate then adds it to one field;
 * GetBuffValue maps an effect back to that field. The values start neutral, factors at 1 and slot
 * counts at 0, and rows are summed rather than compounded. Nothing here takes a row out again, so
 * a recount has to start with a new object.
 */
using Effect = ReruLumora.Game.Studio.Vocabulary.SimulationEnum.CompanySkillEffect;

namespace ReruLumora.Game.Skills.Buffs;

/// <summary>The saved factors that skills, posters and cards put on writing, filming and releasing.</summary>
public sealed class CompanySkillEffect
{
    /// <summary>
    /// Reductions are taken off 1 and the reader gets what is left: rows of 10 and 15 leave 0.75.
    /// </summary>
    public float ScriptCostReduction = 1;
    public float ScriptResetTimeReduction = 1;
    public int ExtraScriptSlot;
    public ScriptSubThemeProbitBuff scriptSubThemeProbitBuff = new();
    public ScriptRarityProbitBuff scriptRarityBuff = new();
    public float FilmCostReduction = 1;
    public float FilmTimeReduction = 1;
    public float MainThemeRequirementReduction = 1;
    public int ExtraCharacterFilmSlot;
    public float FilmReleaseIncomeBuff = 1;

    /// <summary>The index is a genre or a rarity for the two kinds of odds; a negative one asks for no odds.</summary>
    public float GetBuffValue(Effect eff, int proBitIndex) => eff switch
    {
        Effect.Script_Cost_Reduction => ScriptCostReduction,
        Effect.Script_Reset_Time_Reduction => ScriptResetTimeReduction,
        Effect.Extra_Script_Slot => ExtraScriptSlot,
        Effect.Script_Sub_Theme_Probability_Buff =>
            proBitIndex < 0 ? 1 : scriptSubThemeProbitBuff.GetBuffValue((SimulationEnum.MovieType)proBitIndex),
        Effect.Script_Rarity_Buff => proBitIndex < 0 ? 1 : scriptRarityBuff.GetBuffValue(proBitIndex),
        Effect.Film_Cost_Reduction => FilmCostReduction,
        Effect.Film_Time_Reduction => FilmTimeReduction,
        Effect.Theme_Requirement_Reduction => MainThemeRequirementReduction,
        Effect.Extra_Character_Film_Slot => ExtraCharacterFilmSlot,
        Effect.Film_Release_Income_Buff => FilmReleaseIncomeBuff,
        _ => NoSuchEffect(eff),
    };

    /// <summary>Adds a row whose value is a percentage.</summary>
    public void AccumulateBuffValue(int effectID, float value, float paramY) =>
        Accumulate(effectID, value / 100, (int)value, (int)paramY);

    /// <summary>Adds a card, whose value is already a fraction.</summary>
    public void AccumulateBuffValueFromCollectible(int effectID, float value, float paramY) =>
        Accumulate(effectID, value, (int)value, (int)paramY);

    /// <summary>
    /// The two odds objects print through their own ToString.
    /// </summary>
    public void DisplayAllValue() => OrrinSay.L($"""
        Company SKill All Value:
        ScriptCostReduction: {ScriptCostReduction}
        ScriptResetTimeReduction: {ScriptResetTimeReduction}
        ExtraScriptSlot: {ExtraScriptSlot}
        scriptSubThemeProbitBuff: {scriptSubThemeProbitBuff}
        scriptRarityBuff: {scriptRarityBuff}
        FilmCostReduction: {FilmCostReduction}
        FilmTimeReduction: {FilmTimeReduction}
        MainThemeRequirementReduction: {MainThemeRequirementReduction}
        ExtraCharacterFilmSlot: {ExtraCharacterFilmSlot}
        FilmReleaseIncomeBuff: {FilmReleaseIncomeBuff}
        """);

    /// <summary>
    /// The share feeds the factors and the slots feed the counts; callers pass both and the effect
    /// picks one. A table row of 2 is a share of 0.02 or 2 slots. A card of 0.1 is a share of 0.1
    /// or, cut to a whole number, 0 slots.
    /// </summary>
    void Accumulate(int effectID, float share, int slots, int index)
    {
        switch ((Effect)effectID)
        {
            case Effect.Script_Cost_Reduction: ScriptCostReduction -= share; break;
            case Effect.Script_Reset_Time_Reduction: ScriptResetTimeReduction -= share; break;
            case Effect.Extra_Script_Slot: ExtraScriptSlot += slots; break;
            case Effect.Script_Sub_Theme_Probability_Buff: scriptSubThemeProbitBuff.Add((SimulationEnum.MovieType)index, share); break;
            // Here the index is a star rating from 1 to 6, where the line above takes it as a
            // genre. Cards pass -9999, which Add logs and drops.
            case Effect.Script_Rarity_Buff: scriptRarityBuff.Add(index, share); break;
            case Effect.Film_Cost_Reduction: FilmCostReduction -= share; break;
            case Effect.Film_Time_Reduction: FilmTimeReduction -= share; break;
            case Effect.Theme_Requirement_Reduction: MainThemeRequirementReduction -= share; break;
            case Effect.Extra_Character_Film_Slot: ExtraCharacterFilmSlot += slots; break;
            // Income grows, so the share is added: a row of 20 gives 1.2.
            case Effect.Film_Release_Income_Buff: FilmReleaseIncomeBuff += share; break;
            default: OrrinSay.E($"The effectID: {effectID} not handled at CompanySkillEffect.AccumulateBuffValue()"); break;
        }
    }

    /// <summary>
    /// A result of 1 leaves whatever is multiplied by it unchanged, so the log is the sign that an
    /// effect has no field.
    /// </summary>
    static float NoSuchEffect(Effect eff)
    {
        OrrinSay.E($"No such company skill effect!! {eff}");
        return 1;
    }
}
