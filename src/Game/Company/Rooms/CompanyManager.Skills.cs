/*
 * Loads the skill table, answers questions about a room's level, cost and progress, and buys or
 * shortens upgrades. A room leads to its skill id through ModelOf, and that id then picks the
 * table rows and the saved records. Learned levels and running upgrades are two separate lists in
 * the savegame; purchases and expired timers both end in SkillUpgradeFinish. LoadCompanySkillData
 * must run before levels can be looked up.
 */
using System.Globalization;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Company.Rooms;

// The skill that a room can level up; the levels are shared by all worlds.
public sealed partial class CompanyManager
{
    public readonly List<CompanySkillModel> companySkillModel = [];
    /// <summary>
    /// While this is false, Initialize starts no counter and GetCompanySkillStateByID reports no
    /// room as upgrading.
    /// </summary>
    public bool isNeededUpgradeTime;

    /// <summary>
    /// Kept so that Initialize can tell, through its null check, that a counter has been started.
    /// </summary>
    Routine? coro;

    public List<CompanySkillRecord> CompanySkillsRecord
    {
        get => SavedGame.companySkillsRecord;
        set => SavedGame.companySkillsRecord = value;
    }

    public List<CompanySkillRecord> CompanySkillsUpgradingRecord
    {
        get => SavedGame.companySkillsUpgradingRecord;
        set => SavedGame.companySkillsUpgradingRecord = value;
    }

    public void LoadCompanySkillData()
    {
        // Clearing first keeps a second load from doubling the rows.
        companySkillModel.Clear();
        companySkillModel.AddRange(DataManager.Instance.CompanySkill.dataList.Select(row =>
            new CompanySkillModel(row.skillid, row.level, row.effectid, row.buffvalue, row.param, row.skillcost, row.upgradetime)));
    }

    /// <summary>
    /// A result of 0 can mean an unknown room as well as a skill whose id is 0.
    /// </summary>
    public int CheckCompanySkillID(CompanyName whichCompany) => ModelOf(whichCompany)?.SkillId ?? 0;

    /// <summary>The learned level of a room's skill, or an unsaved one at level 0.</summary>
    public CompanySkillRecord? GetCompanySkillRecordByID(CompanyName whichCompany)
    {
        if (ModelOf(whichCompany) is not { SkillId: var skill })
            return null;
        if (CompanySkillsRecord.Find(record => record.SkillID == skill) is { } learned)
            return learned;
        // The level 1 row supplies the effect and buff, then the level drops to 0 so that RowAfter
        // finds level 1 as the next step. The result is a fresh object outside the saved list, and
        // it is null when the skill has no level 1 row.
        var unlearned = RecordOf(SkillRow(skill, 1));
        unlearned?.Level = 0;
        return unlearned;
    }

    public CompanySkillRecord? GetNextCompanySkillRecordBySkill(CompanySkillRecord record) => RecordOf(RowAfter(record));

    /// <summary>
    /// An undefined room gives an empty text, a room without a skill record gives the NOT_VAILD
    /// mark, and a level with no row after it gives Maxed. The invariant culture keeps the digits
    /// and the decimal point the same in every locale.
    /// </summary>
    public string GetNextCompanySkillUpgradeCostByID(CompanyName whichCompany) =>
        !IsKnown(whichCompany) ? ""
        : GetCompanySkillRecordByID(whichCompany) is not { } current ? "NOT_VAILD"
        : RowAfter(current)?.SkillCost.ToString(CultureInfo.InvariantCulture) ?? "Maxed";

    /// <summary>Whether the room's skill is being upgraded.</summary>
    public bool GetCompanySkillStateByID(CompanyName whichCompany) => GetCompanySkillTimeRemainByID(whichCompany) > 0 && isNeededUpgradeTime;

    public int GetCompanySkillTimeRemainByID(CompanyName whichCompany) => (int)Math.Max(UpgradeIn(whichCompany)?.UpgradeTimeRemain ?? 0, 0);

    /// <summary>
    /// The upgrade record carries the level being worked towards, so its own row holds the full
    /// time. With 45 of 60 seconds left the result is 1 - 45 / 60 = 0.25. More time left than the
    /// row lists is held at 0, and a record with no time left also gives 0.
    /// </summary>
    public float GetCompanySkillUpgradeProgressByID(CompanyName whichCompany) =>
        UpgradeIn(whichCompany) is { UpgradeTimeRemain: > 0 } upgrade && SkillRow(upgrade.SkillID, upgrade.Level) is { } row
            ? Math.Max(1 - upgrade.UpgradeTimeRemain / row.UpgradeTime, 0)
            : 0;

    public void UpgradeCompanySkillByID(CompanyName whichCompany)
    {
        if (!CheckCompanyIsVaild((int)whichCompany))
            return;
        if (GetCompanySkillRecordByID(whichCompany) is not { } current)
        {
            OrrinSay.E("i am here!!5");
            return;
        }
        OrrinSay.E($"csr skill ID : {current.SkillID}  effect ID : {current.EffectID}");
        if (isNeededUpgradeTime && UpgradeIn(whichCompany) is not null)
        {
            OrrinSay.L($"The Company: {whichCompany} has an upgrading skill already");
            return;
        }
        // The row is looked up before the cash is touched, so a skill at its top level costs
        // nothing.
        if (RowAfter(current) is not { } row || !SimulationController.Instance.UseSimulationCash(row.SkillCost))
            return;
        var next = new CompanySkillRecord().ModelToRecord(row);
        SkillUpgradeFinish(next);
        Goals.ReviewObjectives();
        if (isNeededUpgradeTime)
            CompanySkillsUpgradingRecord.Add(next);
    }

    public void SkillUpgradeFinish(CompanySkillRecord record)
    {
        record.UpgradeTimeRemain = 0;
        // Older levels go before the new one is added, which keeps one learned record per skill.
        // The refreshes below come last because they should meet the new level.
        CompanySkillsRecord.RemoveAll(learned => learned.SkillID == record.SkillID);
        CompanySkillsRecord.Add(record);
        OperationRoomController.Instance.RefreshAll();
        GameController.SkillController.OnSkillChanged();
        SavedGame.CompanySkillEffect.DisplayAllValue();
    }

    public void BoostUpgradeTime(CompanyName whichCompany, float seconds)
    {
        if (UpgradeIn(whichCompany) is not { } upgrade)
            return;
        // This stops every routine of this component, not just the counter, so the counter is
        // started again below. The fraction of the seconds is dropped: 2.9 takes off 2.
        StopAllRoutines();
        upgrade.UpgradeTimeRemain -= (long)seconds;
        FinishIfDue(upgrade);
        coro = StartRoutine(SkillUpgradeCounter());
    }

    public void PrintOwnedSkill()
    {
        Log.Info("Current Unlocked Company Skill info:");
        foreach (var skill in CompanySkillsUpgradingRecord)
        {
            Log.Info($"\nSkillID: {skill.SkillID}\n Level : {skill.Level}\n EffectID : {skill.EffectID}\n BuffValue : {skill.BuffValue}"
                + $"\n ParamY : {skill.ParamY}\n UpgradeTimeRemain : {skill.UpgradeTimeRemain}\n\n");
        }
    }

    static CompanySkillRecord? RecordOf(CompanySkillModel? row) => row is null ? null : new CompanySkillRecord().ModelToRecord(row);

    CompanySkillModel? SkillRow(int skill, int level) => companySkillModel.Find(row => row.SkillId == skill && row.Level == level);

    /// <summary>
    /// Null means that the table ends at the record's level.
    /// </summary>
    CompanySkillModel? RowAfter(CompanySkillRecord record) => SkillRow(record.SkillID, record.Level + 1);

    /// <summary>
    /// The match is by skill id, so rooms that share a skill also share its upgrade.
    /// </summary>
    CompanySkillRecord? UpgradeIn(CompanyName room) =>
        ModelOf(room) is { } model ? CompanySkillsUpgradingRecord.Find(record => record.SkillID == model.SkillId) : null;

    void FinishIfDue(CompanySkillRecord upgrade)
    {
        if (upgrade.UpgradeTimeRemain > 0)
            return;
        CompanySkillsUpgradingRecord.Remove(upgrade);
        SkillUpgradeFinish(upgrade);
    }

    IEnumerator<Wait> SkillUpgradeCounter()
    {
        while (true)
        {
            // An upgrade that reaches 0 stays in the list until the next pass finishes it.
            foreach (var upgrade in CompanySkillsUpgradingRecord.ToArray())
            {
                FinishIfDue(upgrade);
                upgrade.UpgradeTimeRemain = Math.Max(upgrade.UpgradeTimeRemain - 1, 0);
            }
            yield return Wait.Seconds(1);
        }
    }
}
