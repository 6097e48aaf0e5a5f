namespace ReruLumora.Game.Company.RoomSkills;

/// <summary>A saved level of a room skill, learned or still upgrading.</summary>
public sealed class CompanySkillRecord
{
    public int SkillID;
    public int Level;
    public int EffectID;
    public float BuffValue;
    public float ParamY;
    public long UpgradeTimeRemain; // Seconds.

    public CompanySkillRecord ModelToRecord(CompanySkillModel model)
    {
        SkillID = model.SkillId;
        Level = model.Level;
        EffectID = model.EffectId;
        BuffValue = model.BuffValue;
        ParamY = model.ParamY;
        UpgradeTimeRemain = (long)model.UpgradeTime;
        return this;
    }
}
