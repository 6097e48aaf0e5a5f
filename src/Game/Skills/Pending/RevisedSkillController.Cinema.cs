/*
 * Answers skill queries with fixed values, whatever the param: 1 everywhere except 0 for
 * movie_release_time_reduction, while the two change notifications do nothing.
 */
namespace ReruLumora.Game.Skills.Pending;

public partial class RevisedSkillController
{
    public double GetSkillValue(OverallEffectID id, int param) => id == OverallEffectID.movie_release_time_reduction ? 0 : 1;

    public double GetManagerEffectValue(E_ManagerEffectID id, int param) => 1;

    public double GetNormalSkillEffectValue(NormalSkillEffectProvider provider, NormalEffectID id, int param) => 1;

    public void OnSkillChange() { }

    public void OnManagerSkillChange() { }
}
