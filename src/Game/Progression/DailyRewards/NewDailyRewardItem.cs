/*
 * Shows one day of the calendar as taken, due or still to come, and keeps the day and item that
 * DialogNewDailyReward pays from. The dialog copies a hidden leaf and calls Init on the copy
 * before making it active.
 */
namespace ReruLumora.Game.Progression.DailyRewards;

/// <summary>One leaf of the reward calendar.</summary>
public sealed class NewDailyRewardItem : Component
{
    /// <summary>From 1.</summary>
    public int day;

    public int itemId;
    public Label dayText = null!, valueText = null!;
    public Image itemIcon = null!;
    public Node bg = null!, bigBG = null!, lightEffect = null!, completeIcon = null!, blackBlock = null!;

    public void Init(int day, int itemId, DailyState state)
    {
        (this.day, this.itemId) = (day, itemId);
        // The id must be one that the dictionary holds, as there is no fallback here.
        var item = DataManager.Instance.ItemDictionary[itemId];
        dayText.Text = Texts.Format("Daily_Reward_Day", day);
        itemIcon.Picture = item.ItemSprite;
        valueText.Text = item.ItemDescription;
        // Today gets the big ground and the rays, Completed the plain ground with veil and tick,
        // NotToday the plain ground alone.
        bigBG.Active = lightEffect.Active = state == DailyState.Today;
        bg.Active = !bigBG.Active;
        completeIcon.Active = blackBlock.Active = state == DailyState.Completed;
    }

    /// <summary>
    /// The selection ring is switched on once here; it sits inside bigBG, so it shows and hides
    /// with it.
    /// </summary>
    [Template]
    static Node Template(NewDailyRewardItem slot) =>
        Ui.Group(
            slot.bg = Ui.Image("Progression/Leaf").Stretch(),
            slot.bigBG = Ui.Image("Progression/LeafToday").Stretch(-6).With(Kit.Selection().Also(ring => ring.Active = true).Stretch(new Insets(-8, 4, -8, -8))),
            slot.lightEffect = Kit.Rays(200, Color.White).At(0, -10),
            slot.dayText = CalendarLeaf.Heading(),
            slot.itemIcon = CalendarLeaf.Picture(),
            slot.valueText = CalendarLeaf.Amount(),
            slot.blackBlock = CalendarLeaf.Veil(),
            slot.completeIcon = CalendarLeaf.Tick());
}
