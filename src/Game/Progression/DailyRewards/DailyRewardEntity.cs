/*
 * Turns the rows of the calendar table into Params, one for each row and in the order given;
 * without rows the list is empty, not null.
 */
namespace ReruLumora.Game.Progression.DailyRewards;

/// <summary>The days of the reward calendar.</summary>
public sealed class DailyRewardEntity
{
    public List<Param> Params = [];

    public DailyRewardEntity()
    {
    }

    public DailyRewardEntity(IEnumerable<ItemDailyRewardData> rows) => Params = [.. rows.Select(row => new Param(row))];

    /// <summary>One day.</summary>
    public sealed class Param
    {
        public int CycleCount;
        public int ItemID;
        public bool IsBigReward;
        public int SpItemID;

        public Param()
        {
        }

        public Param(ItemDailyRewardData row)
        {
            CycleCount = row.cyclecount;
            ItemID = row.itemid;
            // Only 1 gives true; 0, 2 or another number gives false.
            IsBigReward = row.isbigreward == 1;
            SpItemID = row.spitemid;
        }
    }
}
