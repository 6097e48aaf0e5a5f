namespace ReruLumora.Game.Progression.DailyRewards;

/// <summary>One day of the reward calendar.</summary>
public sealed class ItemDailyRewardData
{
    [Key] public int cyclecount;
    public int itemid;
    public int isbigreward; // 1 marks a big reward.
    public int spitemid; // The item of the special calendar.
}
