namespace ReruLumora.Game.Skills.OperationRoom;

/// <summary>One level of a studio skill.</summary>
public sealed class CompanySkillData
{
    [Key] public int skillid;
    [Key] public int level; // 0 is not bought
    public int effectid; // a NormalEffectID, and a SimulationEnum.CompanySkillEffect to the buff set
    public float buffvalue;
    public int param;
    public double skillcost; // the price of reaching this level
    public long upgradetime;
}
