/*
 * Passes reads and writes straight through to SavegameData, so that callers need not know how the
 * save names or types a value. No value is kept here, which means a change made directly in
 * SavegameData shows at the next read. A few members do more than pass on: tickets lose their
 * fractions, the trend picks between two records, and the conversation members work by position in
 * a list.
 */
using System.Diagnostics.CodeAnalysis;

namespace ReruLumora.Game.Core.Repository;

// Plain ways into the save. None of them announces a change or stores it: that is the wallet's work.
public sealed partial class DataManager
{
    /// <summary>
    /// Setting replaces the balance and checks nothing, so a negative amount is passed on as it is.
    /// An addition has to read first and then write the sum.
    /// </summary>
    public double SuperCash { get => SavegameData.SuperCash; set => SavegameData.SuperCash = value; }

    public double SuperCashNetWorth { get => SavegameData.SuperCashNetworth; set => SavegameData.SuperCashNetworth = value; }

    /// <summary>
    /// The save gets a whole number, and the cast cuts towards zero: setting 2.9 reads back as 2,
    /// so adding 0.5 at a time would never raise the count. The two tickets below do the same.
    /// </summary>
    public double GachaTicket { get => SavegameData.GachaTicket; set => SavegameData.GachaTicket = (int)value; }

    public double Gem100GachaTicket { get => SavegameData.Gem100GachaTicket; set => SavegameData.Gem100GachaTicket = (int)value; }

    public double Gem500GachaTicket { get => SavegameData.Gem500GachaTicket; set => SavegameData.Gem500GachaTicket = (int)value; }

    public double SimulationCash { get => SavegameData.SimulationCash; set => SavegameData.SimulationCash = value; }

    public double ScriptEXP { get => SavegameData.ScriptEXP; set => SavegameData.ScriptEXP = value; }

    /// <summary>
    /// Skill points are not cut to whole numbers as tickets are, so fractions survive here.
    /// </summary>
    public double SkillPointRed { get => SavegameData.SkillPointRed; set => SavegameData.SkillPointRed = value; }

    public double SkillPointPurple { get => SavegameData.SkillPointPurple; set => SavegameData.SkillPointPurple = value; }

    public double SkillPointYellow { get => SavegameData.SkillPointYellow; set => SavegameData.SkillPointYellow = value; }

    public double SkillPointBlue { get => SavegameData.SkillPointBlue; set => SavegameData.SkillPointBlue = value; }

    public double SkillPointGreen { get => SavegameData.SkillPointGreen; set => SavegameData.SkillPointGreen = value; }

    public double SkillPointOrange { get => SavegameData.SkillPointOrange; set => SavegameData.SkillPointOrange = value; }

    /// <summary>
    /// The save calls this one plain CashNetworth, without the name of a world, unlike the sand and
    /// sakura values below.
    /// </summary>
    public double GrassCashNetWorth { get => SavegameData.CashNetworth; set => SavegameData.CashNetworth = value; }

    public double SandCashNetWorth { get => SavegameData.SandCashNetWorth; set => SavegameData.SandCashNetWorth = value; }

    public double SakuraCashNetWorth { get => SavegameData.SakuraCashNetworth; set => SavegameData.SakuraCashNetworth = value; }

    public bool IsRatedApp { get => SavegameData.IsRatedApp; set => SavegameData.IsRatedApp = value; }

    public bool IsCompleteTutor { get => SavegameData.isCompleteTutor; set => SavegameData.isCompleteTutor = value; }

    public bool SimButtonOn { get => SavegameData.simButtonOn; set => SavegameData.simButtonOn = value; }

    public bool UnlockStudioTutor { get => SavegameData.unlockStudioTutor; set => SavegameData.unlockStudioTutor = value; }

    public int IdleTutorStepNum { get => SavegameData.idleTutorStepNum; set => SavegameData.idleTutorStepNum = value; }

    public int RebornTimes { get => SavegameData.rebornTimes; set => SavegameData.rebornTimes = value; }

    public int AdsBoosterTimes { get => SavegameData.adsBoosterTimes; set => SavegameData.adsBoosterTimes = value; }

    public int mainBuyOrder { get => SavegameData.mainBuyOrder; set => SavegameData.mainBuyOrder = value; }

    public TutorialFlags tutorFlags { get => SavegameData.tutorFlags; set => SavegameData.tutorFlags = value; }

    /// <summary>
    /// Objectives are grouped by world and then by event. The getter makes no copy of its own, and
    /// the setter replaces the map for all worlds at once, so to change one world, edit its entry.
    /// </summary>
    public Dictionary<Worlds, Dictionary<MissionEventName, List<ObjectiveModel>>> AllWorldObjectives
    {
        get => SavegameData.allWorldObjectives;
        set => SavegameData.allWorldObjectives = value;
    }

    /// <summary>
    /// Has the same two keys as AllWorldObjectives, but holds one number for each event where that
    /// holds a list. Code that replaces one map should consider the other.
    /// </summary>
    public Dictionary<Worlds, Dictionary<MissionEventName, int>> AllWorldObjectiveCurrentSequence
    {
        get => SavegameData.allWorldObjectiveCurrentSequence;
        set => SavegameData.allWorldObjectiveCurrentSequence = value;
    }

    /// <summary>
    /// Indexing by a world without an entry throws, as with any dictionary, so use TryGetValue
    /// where a world may be missing.
    /// </summary>
    public Dictionary<Worlds, List<HouseModel>> AllHouses { get => SavegameData.allHouses; set => SavegameData.allHouses = value; }

    /// <summary>
    /// Without a setter the map itself cannot be swapped from here, though the lists in it can
    /// still be changed.
    /// </summary>
    public Dictionary<Worlds, List<CollaborationModel>> CurrentCollaborations => SavegameData.currentCollaborations;

    public CompanySkillEffect CompanySkillEffect => SavegameData.CompanySkillEffect;

    /// <summary>Item id to count.</summary>
    public Dictionary<int, int> ItemInventory => SavegameData.ItemDictionary;

    /// <summary>A copy of the inventory's boosters.</summary>
    public Dictionary<int, int> SavedBoosters =>
        ItemInventory.Where(held => ItemDictionary.GetValueOrDefault(held.Key)?.ItemType == (int)ItemType.IncomeFactor).ToDictionary();

    /// <summary>
    /// The override wins for as long as IsOverride says so. The ordinary trend is left untouched
    /// meanwhile and applies again once the override ends.
    /// </summary>
    public int CurrentTrend => SavegameData.overrideTrend.IsOverride() ? SavegameData.overrideTrend.currentTrend : SavegameData.currentTrend.currentTrend;

    /// <summary>
    /// Reading may give null, but null may not be assigned.
    /// </summary>
    [DisallowNull]
    public ConversationModel? LastConversationModel
    {
        // Null when there has been no conversation yet.
        get => SavegameData.conversationRecord.LastOrDefault();
        // Replaces the last entry and does not add one. On an empty record the index ^1 is out of
        // range and this throws, so the first conversation has to be added to the list itself.
        set => SavegameData.conversationRecord[^1] = value;
    }

    public ConversationModel? GetLastConversationModel() => LastConversationModel;

    /// <summary>
    /// Relies on i_order being the model's position in the record: order 3 gives the entry at index
    /// 2, and order 0 has none before it. Removing or reordering entries without renumbering them
    /// would return the wrong one, and an order beyond the record's length throws.
    /// </summary>
    public ConversationModel? GetPreviousConversationModel(ConversationModel currentModel) =>
        currentModel.i_order == 0 ? null : SavegameData.conversationRecord[currentModel.i_order - 1];

    /// <summary>
    /// Hands on the save's list without copying it here, so take a copy before sorting or filtering
    /// in place.
    /// </summary>
    public List<ScriptModel> GetScriptModels() => SavegameData.ScriptModelList;
}
