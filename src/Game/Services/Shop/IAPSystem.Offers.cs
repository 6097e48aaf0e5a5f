namespace ReruLumora.Game.Services.Shop;

// The offers that an objective starts and a countdown ends.
public sealed partial class IAPSystem
{
    const float PopupDelaySeconds = 0.1f;
    const int NoObjective = -1;

    /// <summary>The text of the offer button's timer; null once a countdown or a purchase has changed it.</summary>
    string? timerText;

    /// <summary>Seconds left by product id, in the order of starting; an expired offer stays, at 0.</summary>
    public Dictionary<string, long> IAPCountDown
    {
        get => SavedGame.ConditionalIAPContentCountDownDict;
        set => (SavedGame.ConditionalIAPContentCountDownDict, timerText) = (value, null);
    }

    IEnumerable<IAPData> RunningOffers =>
        IAPCountDown.Keys.Select(product => IAPData.dataList.Find(row => row.productid == product)).OfType<IAPData>().Where(IsRunning);

    public static bool CheckActivated(IAPData row) =>
        row.conditionalcontent == 0
        || ObjectiveController.Instance.CurrentObjectiveModel.sequence is var open && (open == NoObjective || open >= row.conditionalcontent);

    public static bool CheckIsBoughtLimitedPackage(IAPData row) => row.islimited == 1 && SavedGame.IAPRecord.Exists(record => record.product_ID == row.productid);

    /// <summary>Whether the screen is quiet enough for an offer to pop up.</summary>
    public static bool SafeFlag() =>
        MainInitializer.Instance.isAllInited
        && !Dialogs.IsShowingUI()
        && !PopUpUIManager.Instance.GetPopUpIsShowing()
        && !ScriptStorageController.Instance.IsShowingUI()
        && !OtherCinemaBuildingController.Instance.showing
        && !ReceiveItemController.Instance.isOpen
        && !SecretaryConversationController.Instance.b_is_view_active
        && !TutorialSystem.Instance.b_tutor_is_on;

    public bool CheckItemExpired(IAPData row) => IAPCountDown.TryGetValue(row.productid, out var left) && left <= 0;

    /// <summary>Starts the offers of the objectives before this one.</summary>
    public void ActivateConditionalContent(int sequence)
    {
        foreach (var row in IAPData.dataList)
        {
            if (row.conditionalcontent > 0 && row.conditionalcontent < sequence && IAPCountDown.TryAdd(row.productid, row.limittime))
                UpdateConditionalContentView(callPopup: true);
        }
    }

    public void UpdateConditionalContentView(bool callPopup)
    {
        timerText = null;
        UpdateViewData();
        if (callPopup)
            InitialPopUpPackage();
        SimulationStaticUIController.Instance.btn_popup_package.Active = RunningOffers.Any();
    }

    public void InitialPopUpPackage()
    {
        // Each request waits on its own, so one made while the popup shows brings it back once it is closed.
        if (RunningOffers.FirstOrDefault() is { } row)
            StartRoutine(ShowPopUpPackage(row));
        else
            OrrinSay.L("No Popup Package will be show");
    }

    // The shortest running offer: an expired one, at 0, would otherwise show "0s" or let a longer one replace it.
    public string PopUpPackageTimer() =>
        timerText ??= DoctorStrange.SecondsToTime((float)RunningOffers.Select(row => IAPCountDown[row.productid]).DefaultIfEmpty().Min(), TimeStack.Hour);

    bool IsRunning(IAPData row) => IAPCountDown.GetValueOrDefault(row.productid) > 0 && !CheckIsBoughtLimitedPackage(row);

    void ConditionalContentMinusOfflineTime()
    {
        if (SavedGame.lastLogoutDate > 0)
            TakeOff((Clock.Now.Ticks - SavedGame.lastLogoutDate) / TimeSpan.TicksPerSecond);
    }

    /// <summary>A clock set back gives a negative time, which lengthens the running offers; an expired one stays over.</summary>
    void TakeOff(long seconds)
    {
        foreach (var (product, left) in IAPCountDown)
            IAPCountDown[product] = left <= 0 ? 0 : Math.Max(left - seconds, 0);
        timerText = null;
    }

    IEnumerator<Wait> IConditionalContentCountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            var anyExpires = false;
            foreach (var (product, left) in IAPCountDown)
            {
                if (left != 1)
                    continue;
                OrrinSay.L($"{product}expired!");
                anyExpires = true;
            }

            TakeOff(1);
            if (anyExpires)
                UpdateConditionalContentView(callPopup: true);
        }
    }

    IEnumerator<Wait> ShowPopUpPackage(IAPData row)
    {
        yield return Wait.Until(SafeFlag);
        yield return Wait.Seconds(PopupDelaySeconds);
        yield return Wait.Until(SafeFlag);
        // Bought or expired while it waited, a one-time offer would otherwise be sold again.
        if (IsRunning(row))
            Dialogs.DialogPopupUpIAPPackage.OnShow(row);
    }
}
