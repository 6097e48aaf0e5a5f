/*
 * Shows up to fourteen reward days and pays the one at SavedGame.DailyRewardCycleCount, which
 * counts from 0 and is the key into DailyRewardList. OnShow fills the slots that the template
 * made. OnCollect moves the saved place on and then hands the item to Grant.
 */
namespace ReruLumora.Game.Progression.DailyRewards;

/// <summary>The earlier reward calendar, which counts dates and keeps its place as a single number. No control opens it.</summary>
public sealed class DialogDailyReward : BaseDialog
{
    const int Days = 14;

    public Button collectButton = null!, testButton = null!;
    public List<DialogDailyRewardItem> slots = [];

    static Dictionary<int, ItemsEntity.Param> Rewards => DataManager.Instance.DailyRewardList;

    public override void OnShow()
    {
        base.OnShow();
        OnUpdate();
        foreach (var (index, slot) in slots.Index())
        {
            // With rewards under keys 0 to 6, seven leaves show and the other seven are hidden.
            slot.Active = Rewards.ContainsKey(index);
            if (slot.Active)
                slot.Init(index, Rewards[index], today: SavedGame.DailyRewardCycleCount);
        }
    }

    public void OnCollect()
    {
        OnHide();
        // Read before the place moves on, since the lookup and the log both need the day being
        // paid.
        var today = SavedGame.DailyRewardCycleCount;
        if (!Rewards.TryGetValue(today, out var item))
            return;

        GameController.AnalyticController.LogEvent("daily_reward_receive", "cycleCount", today + 1);
        // With 14 rewards, day 13 gives 14 % 14 = 0 and the calendar starts again. The lookup
        // above has found an entry, so Count is not 0 here.
        SavedGame.DailyRewardCycleCount = (today + 1) % Rewards.Count;
        // Place and time are both set before Grant, so a save made during the grant already has
        // the day as taken.
        SavedGame.DailyRewardLastTime = GameController.GetCurrentTime().Ticks;
        Grant(item);
    }

    /// <summary>
    /// OnShow calls this too, so the button is right as soon as the dialog opens.
    /// </summary>
    protected override void OnUpdate() => collectButton.Interactable = DailyRewardAvailable;

    [Template("Prefabs/Dialog/DialogDailyReward")]
    static Node Template(DialogDailyReward dialog)
    {
        dialog.slots = [.. Enumerable.Range(0, Days).Select(_ => Ui.Part<DialogDailyRewardItem>())];
        return Kit.Dialog("Daily_Reward_Title",
            Kit.ScrollGrid(4, 199, 290, [.. dialog.slots]),
            Kit.Buttons(
                dialog.testButton = Kit.Button("Daily_Reward_Skip", Tone.Plain).OnClick(() => SavedGame.DailyRewardLastTime -= TimeSpan.TicksPerDay),
                dialog.collectButton = Kit.Button("Daily_Reward_Collect").OnClick(dialog.OnCollect)));
    }

    void Grant(ItemsEntity.Param item)
    {
        switch (item.Code)
        {
            case ItemCode.Gems:
                AddSuperCash(item.SuperCashAmount);
                CreateReceiveEffect(item.ItemDescription, item, null);
                break;
            case ItemCode.Booster:
                AddItem(item.ItemID);
                break;
            case ItemCode.SkillPoints:
                AddSkillPoint((int)item.SkillPointAmount, item.SkillPathID);
                break;
            case ItemCode.Chest:
                AddChest(item.ChestType, item.ChestNumber);
                break;
        }
    }
}
