/*
 * Collects studio effects from learned skills, posters and active cards, and offers them in two
 * ways. ProcessSimulationSkillEffect folds the rows into the saved CompanySkillEffect, which
 * GetCompanySkillEffectFactor reads, so that factor lags behind the records until new rows are
 * folded in. The GetCurrent methods pass over the saved set and work from the records at each
 * call, one source apiece. CompanySkillEffectHandler sorts the rows: a few effects belong to
 * SkillController, some are only logged, and the rest go to the saved set.
 */
using Effect = ReruLumora.Game.Studio.Vocabulary.SimulationEnum.CompanySkillEffect;

namespace ReruLumora.Game.Skills.Buffs;

/// <summary>What room skills, posters and the active cards give to writing, filming and releasing.</summary>
public static class StudioBuffs
{
    const int NoOddsIndex = -9999;

    static SavegameData Save => DataManager.Instance.SavegameData;

    extension(DataManager data)
    {
        // With the default index of -1, the two odds effects read as a neutral 1.
        public float GetCompanySkillEffectFactor(Effect eff, int effeIndex = -1) => data.SavegameData.CompanySkillEffect.GetBuffValue(eff, effeIndex);

        // Gives a bonus, not a factor: learned levels of 5 and 10 make 0.15, and nothing learned
        // makes 0.
        public double GetCurrentCompanySkillBuff(Effect whichEffect) =>
            data.SavegameData.companySkillsRecord.Where(skill => skill.EffectID == (int)whichEffect).SelectMany(LevelsLearned).Sum(row => row.buffvalue / 100d);

        public double GetCurrentPosterSkillBuff(Effect whichEffect) =>
            PosterLevels(data).Where(level => level.Skill == (int)whichEffect).Sum(level => level.SkillFactor / 100d);

        /// <summary>A card's value is a fraction already.</summary>
        public double GetCurrentDirectorSkillBuff(Effect whichEffect) =>
            CardBook.SkillRow(data.SavegameData.CurrentActiveDirectorCard) is { } row && row.effectid == (int)whichEffect ? row.buffvalue : 0;
    }

    extension(GameController game)
    {
        /// <summary>Rebuilds the saved buff set.</summary>
        public void ProcessSimulationSkillEffect()
        {
            // The new set starts neutral; adding to the old one would count its rows twice.
            Save.CompanySkillEffect = new CompanySkillEffect();
            foreach (var row in Save.companySkillsRecord.SelectMany(LevelsLearned))
                game.CompanySkillEffectHandler(row.effectid, row.buffvalue, row.param);
            foreach (var level in PosterLevels(DataManager.Instance))
                game.CompanySkillEffectHandler(level.Skill, level.SkillFactor, level.ParamY);
            game.AccumulateCollectibleSimulationBuffFactors();
            Save.CompanySkillEffect.DisplayAllValue();
        }

        public void CompanySkillEffectHandler(int effectID, float buffValue, float paramY)
        {
            var tree = game.SkillController;
            switch ((Effect)effectID)
            {
                case Effect.Reduce_Prestige_Cost:
                    // The totals in SkillController take the table value as it is, whereas the
                    // saved set divides it by 100.
                    tree.PrestigeCostReduction += buffValue;
                    break;
                case Effect.Manager_Effect:
                    var effect = (ManagerEffect)(int)paramY;
                    SkillController.AddTo(tree.ManagerEffectBoost, effect, buffValue);
                    OrrinSay.E($"in manager effect : {effect}  value : {tree.ManagerEffectBoost.GetValueOrDefault(effect)} {buffValue}");
                    break;
                case Effect.Popstar_Skill_Cool_Down_Reduction:
                    SkillController.AddTo(tree.ManagerCooldownBoost, (ManagerArea)(int)paramY, buffValue);
                    break;
                // The range compares enum numbers, so a new effect numbered inside it would be
                // logged and dropped here.
                case Effect.Increase_Idle_Studio_Income or (>= Effect.Reduce_Milestone_Unlock_Cost and <= Effect.NOT_USED_8):
                    OrrinSay.E($"Effect ID : {effectID} Not handled in GameController.CompanySkillEffectHandler!!");
                    break;
                default:
                    game.AccumulateSimualtionBuffFactors(effectID, buffValue, paramY);
                    break;
            }
        }

        public void AccumulateSimualtionBuffFactors(int effectID, float buffValue, float paramY) =>
            Save.CompanySkillEffect.AccumulateBuffValue(effectID, buffValue, paramY);

        public void AccumulateCollectibleSimulationBuffFactors()
        {
            foreach (var card in (int[])[Save.CurrentActiveScreenWriterCard, Save.CurrentActiveDirectorCard])
            {
                if (CardBook.SkillRow(card) is { } row)
                    Save.CompanySkillEffect.AccumulateBuffValueFromCollectible(row.effectid, row.buffvalue, NoOddsIndex);
            }
        }
    }

    /// <summary>
    /// Levels pile up: a skill at level 3 yields its rows for levels 1, 2 and 3, so a row should
    /// hold just what its own level adds.
    /// </summary>
    static IEnumerable<CompanySkillData> LevelsLearned(CompanySkillRecord skill) =>
        DataManager.Instance.CompanySkill.dataList.Where(row => row.skillid == skill.SkillID && row.level <= skill.Level);

    /// <summary>
    /// Unlike skills, a poster counts with the single row whose level equals its state, so that row
    /// carries the whole bonus. Posters without details or without such a row are left out.
    /// </summary>
    static IEnumerable<PosterLevel> PosterLevels(DataManager data) =>
        from poster in data.SavegameData.posterSave
        let details = data.PosterDetailsList.Find(details => details.PosterID == poster.classicScriptId)
        let level = details?.PosterLevelList.Find(level => level.Level == (int)poster.state)
        where level is not null
        select level;
}
