namespace ReruLumora.Game.Company.RoomSkills;

/// <summary>One level of a room skill; its upgrade time is in seconds.</summary>
public sealed class CompanySkillModel(
    int skillId, int level, int effectId, float buffValue, float paramY, double skillCost, float upgradeTime)
{
    public int SkillId { get; } = skillId;
    public int Level { get; } = level;
    public int EffectId { get; } = effectId;
    public float BuffValue { get; } = buffValue;
    public float ParamY { get; } = paramY;
    public double SkillCost { get; } = skillCost;
    public float UpgradeTime { get; } = upgradeTime;
}
