/*
 * Combines four sources into one boost factor: the watched advert, the used boosters, a purchase
 * and a permanent doubler. Each update reads the boosters' end times from the save and rebuilds
 * the item factor, the shortest time left and the time left for each multiple, so a value written
 * to those fields from elsewhere lasts only until the next update. The total is worked out
 * whenever it is read. The advert's flag and remaining ticks are read here but not set.
 */
namespace ReruLumora.Game.Items.Boosters;

/// <summary>Watches the runs of used boosters and combines them with the permanent doublers.</summary>
public sealed class BoostController : BaseController
{
    const double Doubled = 2;
    const double AdBoostSeconds = 14399.9991808;
    const double LongestAdBoostSeconds = 115199.9934464;

    public bool IsInAdBoostTime;
    public long CurrentAdRemainTime; // Ticks, like the other times.
    public double CurrentItemBoostFactor = 1;
    public long CurrentItemRemainTime;
    public readonly Dictionary<double, long> BoostItemRemainTime = [];

    public double CurrentAdBoostFactor => IsInAdBoostTime ? GameController.SkillController.AdCurrentx2BoostFactor : 1;
    public double CurrentIAPItemBoostFactor => Save.IAPCheckHavePurchaseIncomeX2 ? Doubled : 1;

    /// <summary>
    /// The sources multiply, and one that is off counts as 1: an advert at 2, boosters of 2 and 5
    /// (together 7) and the purchase give 2 * 7 * 2 = 28.
    /// </summary>
    public double TotalBoostFactor =>
        CurrentAdBoostFactor * CurrentItemBoostFactor * CurrentIAPItemBoostFactor * (Save.IsBoughtOnlineIncomeMultiplier ? Doubled : 1);

    public bool HaveBoost => TotalBoostFactor > 1;
    public long MinRemainTime => Sooner(CurrentAdRemainTime, CurrentItemRemainTime);
    /// <summary>
    /// The skill's value is a percentage on top of the base: 50 gives 1.5 times the base seconds, 0
    /// the base alone.
    /// </summary>
    public double AdBoostx2SingleDuration => (GameController.SkillController.AdSingleBoostx2Duration / 100 + 1) * AdBoostSeconds;
    public double AdBoostx2MaxDuration => (GameController.SkillController.AdMaxBoostx2Duration / 100 + 1) * LongestAdBoostSeconds;

    static SavegameData Save => DataManager.Instance.SavegameData;

    public Picture? GetBoosterIcon(int factor) => LoadSprite($"Images/UI/Shop/Boost/booster_{(ItemBoostMultiple)factor}_01");

    public void ResetParam() => (CurrentItemBoostFactor, CurrentItemRemainTime) = (1, 0);

    /// <summary>Drops the finished runs; the multiples of the others add up.</summary>
    public void CalculateItemBoostFactor()
    {
        ResetParam();
        BoostItemRemainTime.Clear();

        var sum = 0d;
        foreach (var (multiple, end) in Save.BoostMultipleEndTime)
        {
            var left = end - GameController.Now.Ticks;
            if (left > 0)
            {
                BoostItemRemainTime[multiple] = left;
                // Starts at 0, so the first run sets it and later ones can only lower it.
                CurrentItemRemainTime = Sooner(CurrentItemRemainTime, left);
                // The first run replaces the neutral 1 instead of adding to it: 2 and 5 give 7,
                // not 8.
                CurrentItemBoostFactor = sum += multiple;
            }
            else
            {
                Save.BoostMultipleEndTime.Remove(multiple);
                Save.BoostMultipleStartTime.Remove(multiple);
            }
        }
    }

    public void MineCollectx2(int index) => Save.isMineCollectDouble[index] = true;

    public bool TryConsumeMineCollectx2(int index)
    {
        // Read before it is cleared, so a grant answers true once; an index without an entry
        // answers false.
        var wasGranted = Save.isMineCollectDouble.GetValueOrDefault(index);
        OrrinSay.L($"{wasGranted}  {false}");
        Save.isMineCollectDouble[index] = false;
        return wasGranted;
    }

    protected override void OnUpdate() => CalculateItemBoostFactor();

    /// <summary>Zero stands for no limit.</summary>
    static long Sooner(long first, long second) => first == 0 || second == 0 ? first + second : Math.Min(first, second);
}
