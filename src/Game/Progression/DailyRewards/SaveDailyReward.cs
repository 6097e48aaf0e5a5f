namespace ReruLumora.Game.Progression.DailyRewards;

/// <summary>One saved day of the reward calendar.</summary>
public sealed class SaveDailyReward
{
    public int Itemid;
    public int Cyclecount;
    public int Isbigreward;
    public int Spitemid;
    public DailyState DailyState = DailyState.NotToday;

    public SaveDailyReward()
    {
    }

    public SaveDailyReward(ItemDailyRewardData row) => SetData(row);

    /// <summary>Takes the row's reward and keeps the state.</summary>
    public void SetData(ItemDailyRewardData row)
    {
        Itemid = row.itemid;
        Cyclecount = row.cyclecount;
        Isbigreward = row.isbigreward;
        Spitemid = row.spitemid;
    }
}
