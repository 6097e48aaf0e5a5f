namespace ReruLumora.Game.Scripts.Records;

// Where the income of a release came from.
public sealed partial class ScriptModel
{
    /// <summary>Fixes the release-income buffs as they stand when filming begins.</summary>
    public void SetBuffData()
    {
        const SimulationEnum.CompanySkillEffect Effect = SimulationEnum.CompanySkillEffect.Film_Release_Income_Buff;
        directorBuff = DataManager.Instance.GetCurrentDirectorSkillBuff(Effect);
        posterBuff = DataManager.Instance.GetCurrentPosterSkillBuff(Effect);
        companySkillBuff = DataManager.Instance.GetCurrentCompanySkillBuff(Effect);
    }

    /// <summary>The income without the trend, the grade and the buffs.</summary>
    public double GetOriginalTotalIncome() =>
        (finalTotalIncome - GetTrendBonusIncome()) / GradeMultiplier() / (1 + directorBuff + posterBuff + companySkillBuff);

    public double GetTrendBonusIncome() => incomePerTick * hitTrendNum;

    public double GetCompanySkillEffectBonusIncome() => companySkillBuff <= 0 ? 0 : GradedIncome() * companySkillBuff;

    public double GetDirectorSkillEffectBonusIncome() => GradedIncome() * directorBuff;

    public double GetPosterSkillEffectBonusIncome() => GradedIncome() * posterBuff;

    public double GetGradeEffectBonusIncome() => GradedIncome() - GetOriginalTotalIncome();

    double GradeMultiplier() => ScriptStorageController.instance.CheckFilmRateBouns(movieGrade);

    double GradedIncome() => GetOriginalTotalIncome() * GradeMultiplier();
}
