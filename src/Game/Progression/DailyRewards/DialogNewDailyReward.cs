/*
 * Shows the saved reward days, counts down to the next one and pays it when collected.
 * NextDayRewardTime steers it: once the clock has passed it, IsDue holds, and Refresh brings
 * countdown, button and leaves into line. Rebuilding the leaves also finds
 * todayNewDailyRewardItem, from which OnCollectReward takes the day and the item to pay.
 */
namespace ReruLumora.Game.Progression.DailyRewards;

/// <summary>The calendar that pays one reward a day.</summary>
public sealed partial class DialogNewDailyReward : BaseDialog
{
    const string DueButton = "Reru Lumora UI/Reru/New Daily Reward/daily_reward_btn_01";
    const string WaitingButton = "Reru Lumora UI/Reru/New Daily Reward/daily_reward_btn_02";
    const int RateOnDay = 2;

    public readonly List<NewDailyRewardItem> newDailyRewardItems = [];

    public DailyRewardDialogType type;
    public Button collectButton = null!, closeButton = null!, blackBoard = null!;
    public NewDailyRewardItem tempNewDailyRewardItem = null!;
    public NewDailyRewardItem? todayNewDailyRewardItem;
    public Label normalText = null!, greyText = null!, timeText = null!;
    public Node remainingTime = null!;

    Node host = null!;
    /// <summary>
    /// The second last written, so that the text is rebuilt when the second changes and not at each
    /// update.
    /// </summary>
    long drawnSeconds = -1;

    static DataManager Data => DataManager.Instance;
    static TimeSpan Remaining => TimeSpan.FromTicks(Data.NextDayRewardTime - GameController.GetCurrentTime().Ticks);
    /// <summary>
    /// Strictly below zero: at exactly zero the day still waits.
    /// </summary>
    static bool IsDue => Remaining < TimeSpan.Zero;

    public override void OnShow()
    {
        base.OnShow();
        Refresh();
    }

    public void OnCollectReward()
    {
        if (!IsDue || todayNewDailyRewardItem is not { } today)
        {
            GameController.ToastController.StartToast(Texts.Get("Already_Received") ?? "");
            return;
        }

        // Marked first, because the grant saves the game: marked after, the stored save would hold the reward with its
        // day still to take, and a game that ended before the next save would pay that day again.
        Data.SaveDailyRewardsCompleted(today.day - 1);
        // Reads the item from the leaf before Refresh destroys it.
        ReceiveReward(today.itemId);
        SimulationStaticUIController.Instance.CheckRedPoint();
        Refresh();
    }

    /// <summary>
    /// Closes through OnHide and not OnClickClose, so collecting does not bring up the rating
    /// dialog.
    /// </summary>
    public void ReceiveReward(int itemId)
    {
        AddItem(itemId);
        OnHide();
    }

    public void OnClickClose()
    {
        OnHide();
        if (Data.TotalOnlineDays == RateOnDay && !Data.IsRatedApp)
            DialogController.DialogRateApp.OnShow();
    }

    /// <summary>The grey button still takes a tap, to say why it pays nothing.</summary>
    public void CheckButtonState()
    {
        collectButton.Node.Get<Image>()!.Show(IsDue ? DueButton : WaitingButton);
        (normalText.Active, greyText.Active) = (IsDue, !IsDue);
    }

    public void CreateNewDailyRewardItems()
    {
        // Refresh runs many times on one dialog; leaves left from the last run would show their
        // days twice.
        foreach (var slot in newDailyRewardItems)
            slot.Node.DestroyNow();
        newDailyRewardItems.Clear();
        // If no saved day is Today this stays null, and OnCollectReward answers with the toast.
        todayNewDailyRewardItem = null;

        // Saved days count from 0 and leaves from 1: key 2 becomes day 3, and OnCollectReward
        // takes the 1 off again.
        foreach (var (index, saved) in Data.SaveDailyRewards.OrderBy(entry => entry.Key))
            CreateNewDailyRewardItem(index + 1, type == DailyRewardDialogType.SpReward ? saved.Spitemid : saved.Itemid, saved.DailyState);
        // The new copies join the grid after host, so it has to be moved past them again.
        host.MoveToFront();
    }

    public void CreateNewDailyRewardItem(int day, int itemId, DailyState state)
    {
        var slot = tempNewDailyRewardItem.Copy(tempNewDailyRewardItem.Node.Parent);
        slot.Init(day, itemId, state);
        slot.Active = true;
        newDailyRewardItems.Add(slot);
        if (state == DailyState.Today)
            todayNewDailyRewardItem = slot;
    }

    protected override void OnUpdate()
    {
        // Refresh sets Active to !IsDue, so the two are equal only when the day has become due, or
        // stopped being due, since then.
        if (remainingTime.Active == IsDue)
            Refresh();
        else
            ShowCountdown();
    }

    void Refresh()
    {
        // Set first, because ShowCountdown does nothing while this is inactive.
        remainingTime.Active = !IsDue;
        ShowCountdown();
        CheckButtonState();
        CreateNewDailyRewardItems();
    }

    void ShowCountdown()
    {
        var left = Remaining;
        if (!remainingTime.Active || (long)left.TotalSeconds == drawnSeconds)
            return;

        drawnSeconds = (long)left.TotalSeconds;
        // 3725 seconds left read "01h:02m:05s".
        timeText.Text = $"{left.Hours:D2}h:{left.Minutes:D2}m:{left.Seconds:D2}s";
    }
}
