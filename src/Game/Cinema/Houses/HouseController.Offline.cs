/*
 * Pays a world for the time since its stamp in Save.lastGetOfflineRewardDate. CulOfflineIncome
 * measures and caps that time, multiplies it by the box offices' income per second and divides by
 * OfflineDivisor. During the tutorial it pays at once through GiveOfflineReward; otherwise a
 * routine waits and then hands the amount to a dialog. GiveOfflineReward adds the cash and renews
 * the stamp, which starts the next span.
 */
namespace ReruLumora.Game.Cinema.Houses;

// Earnings for the time that a world was left alone.
public sealed partial class HouseController
{
    /// <summary>Time that is not played pays a third.</summary>
    public const int OfflineDivisor = 3;
    const int DefaultOfflineHours = 2;
    const int ProcessSpeedUpgradeId = 2;

    /// <summary>
    /// Kept so that a new calculation can stop an offer that is still waiting, before it shows an
    /// older amount.
    /// </summary>
    Routine? offlineOffer;

    public void CulOfflineIncome(Worlds world = Worlds.None)
    {
        offlineOffer?.Stop();
        var target = GetTargetWorld(world);
        var since = Save.lastGetOfflineRewardDate.GetValueOrDefault(target);
        // A world without a stamp has no span to measure, so nothing is paid and no stamp is set
        // here.
        if (since == 0)
            return;
        QuenSay.E($"CulOfflineIncome : targetWorld = {target}");
        if (Save.maxOfflineRewardTime <= 0)
            Save.maxOfflineRewardTime = DefaultOfflineHours;

        var awaySeconds = (Clock.Now - new DateTime(since)).TotalSeconds;
        // A reward of 0 still renews the stamp, so counting resumes from the changed clock instead
        // of waiting for it to pass the old stamp.
        if (awaySeconds < 0)
        {
            // The clock was set back.
            GiveOfflineReward(0, target);
            return;
        }
        // With the default of 2 hours, 5 hours away count as 7200 seconds and pay as much as 2400
        // seconds of income. The dialog receives the full span as well as the counted one.
        var countedSeconds = Math.Min(awaySeconds, TimeSpan.FromHours(Save.maxOfflineRewardTime).TotalSeconds);
        var cash = HousesOf(target).Sum(house => BoxOfficeIncomePerSecond(house.floor, target)) * countedSeconds / OfflineDivisor;
        QuenSay.E($"Offline reward : {cash}");

        Save.offlineRewardGet = false;
        if (TutorialSystem.Instance.b_tutor_is_on)
            GiveOfflineReward(cash, target);
        else
            offlineOffer = StartRoutine(WaitShowOfflineRewardDialog(awaySeconds, countedSeconds, cash));
    }

    public void GiveOfflineReward(double allHouseTotalOfflineIncome, Worlds world = Worlds.None)
    {
        Save.offlineRewardGet = true;
        // From now, not from the old logout: a world switch saves without stamping, and the span just paid would count again.
        Save.lastGetOfflineRewardDate[GetTargetWorld(world)] = Clock.Now.Ticks;
        AddCash(allHouseTotalOfflineIncome);
    }

    /// <summary>The seconds that a floor's box office takes for one customer; 0 when that is not known.</summary>
    public double GetBoxOfficeUpgradeDataProcessTime(int floor, Worlds world)
    {
        var id = BoxOfficeNumber(floor, world);
        // Two things are needed: a save record for this box office, and a table row for the level
        // of the process-speed upgrade it owns. If either is missing the answer is 0, which
        // BoxOfficeIncomePerSecond turns into no income.
        if (Save.boxOfficeSkillRecord.Find(entry => entry.worldIndex == (int)world && entry.boxOfficeID == id) is not { } record)
        {
            QuenSay.E("GetBoxOfficeUpgradeDataProcessTime : record == null");
            return 0;
        }
        if (record.dict_owned_skill.TryGetValue(ProcessSpeedUpgradeId, out var level)
            && Data.BOUpgrade.dataList.Find(row =>
                row.boxofficeid == id && row.effectid == (int)NormalEffectID.box_office_process_speed && row.level == level) is { } owned)
        {
            return owned.param;
        }
        QuenSay.E("GetBoxOfficeUpgradeDataProcessTime : boxOfficeUpgradeData == null");
        return 0;
    }

    /// <summary>
    /// Numbers run on across worlds: with 5 houses in the world before, floor 2 of the next is box
    /// office 7.
    /// </summary>
    static int BoxOfficeNumber(int floor, Worlds world) => floor + Save.allHouses.Where(other => other.Key < world).Sum(other => other.Value.Count);

    static IEnumerator<Wait> WaitShowOfflineRewardDialog(double awaySeconds, double totalSeconds, double allHouseTotalOfflineIncome)
    {
        // The amounts were fixed when the routine started, so they do not grow during this wait.
        yield return Wait.Until(() => MainInitializer.Instance.isAllInited && !TutorialSystem.Instance.b_tutor_is_on);
        GameController.DialogController.OfflineRewardDialog.OnShow(awaySeconds, totalSeconds, allHouseTotalOfflineIncome, false);
    }

    /// <summary>
    /// The processing time is asked for by floor but the pay by box-office number, because ticket
    /// prices are kept by that number. Testing for more than 0 also avoids a division by zero.
    /// </summary>
    double BoxOfficeIncomePerSecond(int floor, Worlds world) =>
        GetBoxOfficeUpgradeDataProcessTime(floor, world) is > 0 and var seconds ? GetWorldHouseIncome(BoxOfficeNumber(floor, world), world) / seconds : 0;
}
