namespace ReruLumora.Game.Items.Rewards;

/// <summary>Shows received rewards one at a time, in the order in which they came.</summary>
public sealed partial class ReceiveItemController : BaseController, ISingleton
{
    static readonly Vector2 OffScreen = new(20000);

    /// <summary>The first entry is on the screen, or next; it leaves the queue when its popup closes.</summary>
    public readonly List<Action> pendingRewards = [];

    public bool freeSlot = true;
    public bool onHoldActionQueue;
    public bool isOpen;
    public bool openingChest;
    public bool showFlyEffect;
    public ItemsEntity.Param? currentItem;
    public Action? blurBGAction;

    public void ShowAddItemEffect(int itemID)
    {
        if (DataManager.Instance.ItemDictionary.TryGetValue(itemID, out var item))
            Enqueue(item, PresenterOf(item));
    }

    /// <summary>A record made by the caller: a cash amount or a movie is shown only when it comes from the table.</summary>
    public void ShowAddItemEffect(ItemsEntity.Param data) =>
        Enqueue(data, data.Code is ItemCode.Cash or ItemCode.Movie ? null : PresenterOf(data));

    void Enqueue(ItemsEntity.Param data, Action? presenter)
    {
        if (presenter is not null)
            Enqueue(presenter);
        else
            OrrinSay.E($"Item Type: {data.ItemType} not handled at ReceiveItemView.ShowAddItemEffect !!!");
    }

    public void ShowAddPoster(string classicScriptId, PosterState state, Action? callback = null) =>
        Enqueue(() => ShowPosterEffect(classicScriptId, state, callback));

    public void ShowAddScriptEffect(ScriptModel script, Action? okBtnCallBack = null) => Enqueue(() => SetScriptEffect(script, okBtnCallBack));

    public void ShowAddMovieEffect(ScriptModel movie, Action? okBtnCallBack = null) => Enqueue(() => SetMovieEffect(movie, okBtnCallBack));

    public void ProcessShowItem()
    {
        if (freeSlot && pendingRewards.Count > 0 && !onHoldActionQueue)
            pendingRewards[0]();
    }

    public void OnHoldActionQueue() => onHoldActionQueue = true;

    public void ResumeActionQueue()
    {
        onHoldActionQueue = false;
        ProcessShowItem();
    }

    public void ShowBoomEffect() => boomEffect.Active = true;

    public void AfterShowStaticLogic() => showFlyEffect = false;

    /// <summary>Closes the popup on the screen; in chest mode the chest that <paramref name="data"/> names is opened.</summary>
    public void Close(bool openChestMode = false, ItemsEntity.Param? data = null)
    {
        (freeSlot, isOpen) = (true, false);
        if (pendingRewards.Count > 0)
            pendingRewards.RemoveAt(0);
        if (showFlyEffect)
            DoFlyEffect(miscellIcon);
        showFlyEffect = false;

        // Parked before the chest opens, not after: the opening can earn a reward, whose popup shows at once, and parking
        // it would leave an open popup off the screen that nothing can close, and the queue stuck behind it.
        Park();

        if (openChestMode && data is not null)
            OpenChest((ChestType)data.ChestType);
        else
            ProcessShowItem();
    }

    protected override void OnCreate()
    {
        blurBG.Clicked.Set(() => blurBGAction?.Invoke());
        Park();
    }

    void Enqueue(Action presenter)
    {
        isOpen = true;
        pendingRewards.Add(() => Show(presenter));
        ProcessShowItem();
    }

    void Show(Action showAction)
    {
        (freeSlot, isOpen) = (false, true);
        Node.MoveToFront();
        Node.AnchoredPosition = Vector2.Zero;

        // A presenter that fails must not leave a popup that nothing closes.
        blurBGAction = () => Close();
        Log.Guard(showAction);
    }

    void Park()
    {
        Node.AnchoredPosition = OffScreen;
        boomEffect.Active = false;
        foreach (var group in itemTypeGroup)
            group.Active = false;
    }

    void OpenChest(ChestType type)
    {
        GameController.DialogController.NewOpenChest.OnShow(type);
        DataManager.Instance.SavegameData.accumulatedBuyManagerTime++;
        Goals.ReportToAllObjectivesFirst();
        if (pendingRewards.Count > 0)
            StartRoutine(WaitChestEffectFinish());
    }

    IEnumerator<Wait> WaitChestEffectFinish()
    {
        yield return Wait.While(() => openingChest);
        OrrinSay.E("Wait Ended");
        ProcessShowItem();
    }

    void DoFlyEffect(Image icon)
    {
        const int ToTickets = 0, ToGems = 1, ToBoosters = 3;
        int? path = currentItem?.Code switch
        {
            ItemCode.Gems => ToGems,
            ItemCode.Booster => ToBoosters,
            ItemCode.Ticket or ItemCode.Gem100Ticket or ItemCode.Gem500Ticket => ToTickets,
            _ => null,
        };
        if (path is not null)
            GameController.DoFlyEffect(icon, path.Value, null, 0);
    }
}
