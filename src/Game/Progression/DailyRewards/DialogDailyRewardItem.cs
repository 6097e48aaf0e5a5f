/*
 * Shows one day of the earlier calendar. DialogDailyReward calls Init at each opening for the
 * slots that have a reward, and Init sets frame, amount and marks by comparing the day with today.
 */
namespace ReruLumora.Game.Progression.DailyRewards;

/// <summary>One leaf of the earlier reward calendar.</summary>
public sealed class DialogDailyRewardItem : Component
{
    const string Frame = "Images/UI/Reward/frame";
    const int DaysInWeek = 7;

    public Image frame = null!, icon = null!;
    public Label dayText = null!, valueText = null!;
    public Node blur = null!, completeMark = null!;

    /// <summary>Both days count from 0.</summary>
    public void Init(int day, ItemsEntity.Param item, int today)
    {
        // Days 6 and 13 end a week, as 13 % 7 = 6. The suffixes join in this order, so day 13 when
        // due asks for "frame_weekend_active".
        frame.Show(Frame + (day % DaysInWeek == DaysInWeek - 1 ? "_weekend" : "") + (day == today ? "_active" : ""));
        dayText.Text = Texts.Format("Daily_Reward_Day", day + 1);
        icon.Picture = item.ItemSprite;
        // The amount comes from the field that fits the item's kind: a booster factor of 2 reads
        // "2x", 3 chests read "3".
        valueText.Text = item.Code switch
        {
            ItemCode.Gems => NumberFormatter.MinifyFormat(item.SuperCashAmount),
            ItemCode.Booster => $"{item.CompleteIncomeIncreaseFactor}x",
            ItemCode.SkillPoints => $"{item.SkillPointAmount}",
            ItemCode.Chest => $"{item.ChestNumber}",
            _ => "",
        };
        // With today at 3, days 0 to 2 are veiled and ticked.
        blur.Active = completeMark.Active = day < today;
    }

    [Template]
    static Node Template(DialogDailyRewardItem slot) =>
        slot.frame = Ui.Image(Frame).With(
            slot.dayText = CalendarLeaf.Heading(),
            slot.icon = CalendarLeaf.Picture(),
            slot.valueText = CalendarLeaf.Amount(),
            slot.blur = CalendarLeaf.Veil(),
            slot.completeMark = CalendarLeaf.Tick());
}
