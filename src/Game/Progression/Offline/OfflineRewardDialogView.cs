using static ReruLumora.Game.Core.Formatting.NumberFormatter;

namespace ReruLumora.Game.Progression.Offline;

/// <summary>Shows what was earned while the player was away, and pays it once, or twice over after an advert.</summary>
public sealed partial class OfflineRewardDialogView : BaseDialog, ISingleton
{
    /// <summary>The shop's package that raises the offline cap, and the item in it.</summary>
    public const string CapProductId = "pack.nightowl";

    public const int CapItemId = 112;

    const int DefaultCapHours = 2;
    const int FlyingCoins = 15;

    public double currentCash;
    public Label idleCoinText = null!, adsCoinText = null!, simulationCoinText = null!, memoText = null!, bannerDescText = null!;
    public Button bannerBtn = null!, confirmBtn = null!, doubleRewardBtn = null!;

    Node studioEarnings = null!;
    bool isUnpaid;

    public static OfflineRewardDialogView? instance => Singletons.Find<OfflineRewardDialogView>();

    static bool IsCapRaised => SavedGame.maxOfflineRewardTime > DefaultCapHours;

    /// <summary>Offers the cash for <paramref name="seconds"/>, the part of the time away that the cap lets count.</summary>
    public void OnShow(double awaySeconds, double seconds, double cash, bool doJumpTextEffectNow)
    {
        // Only an open dialog comes back from an advert: a flag left in the save by an advert watched elsewhere would
        // otherwise show a new offer with the last one's figures, and never pay the studios' share.
        var isBackFromAdvert = SavedGame.isPlayAds && isShowing;
        (currentCash, isUnpaid, SavedGame.isPlayAds) = (cash, true, false);
        OnShow();
        if (isBackFromAdvert)
            return;

        var studioCash = CreditStudios();
        idleCoinText.Text = MinifyFormat(cash);
        adsCoinText.Text = MinifyFormat(2 * cash);
        simulationCoinText.Text = MinifyFormat(studioCash);
        studioEarnings.Active = studioCash > 0;
        // An absence still owed from a start while the clock was ahead holds the days that it was ahead, which the notice of
        // the clock put right has just said count as no time away: only what the cinemas earned for is told.
        memoText.Text = DataManager.Instance.ClockSetBack is { } setBack && awaySeconds >= setBack.TotalSeconds
            ? Texts.Format("Offline_Reward_Content_Counted", FormatTimeString(seconds))
            : Texts.Format("Offline_Reward_Content_4", FormatTimeString(awaySeconds), FormatTimeString(seconds));
        bannerDescText.Text = Texts.Format("Offline_Reward_Banner_2", DataManager.Instance.ItemDictionary[CapItemId].IdleCashIncomeIncreaseFactor);
        SetExUI(seconds, doJumpTextEffectNow);
    }

    /// <summary>Whatever closes the dialog, the back key included, the earnings are paid.</summary>
    // Otherwise the back key would close it with the earnings unpaid, and they would never be offered again.
    public override void OnHide()
    {
        if (isUnpaid)
        {
            OnClickConfirmButton();
            return;
        }

        if (!TutorialSystem.Instance.b_tutor_is_on)
            IAPSystem.Instance.UpdateConditionalContentView(true);
        base.OnHide();
    }

    public void OnClickConfirmButton()
    {
        if (!isUnpaid)
            return;

        Pay(currentCash);
        LogSystem.LogDeltaDNA("idleReward", [new DeltaDNAParam("clickCount", ++SavedGame.offlineRewardCount)]);
    }

    public void OnClickDoubleRewardButton() => IronSourceController.Instance.ShowRewardedAd(() =>
    {
        GameController.DoGVExplodeFlyEff(Node, SimulationStaticUIController.Instance.simulationCashText, FlyingCoins);
        DoubleRewardSend(currentCash);
        LogSystem.LogAdvert("Double Offline Reward", ++SavedGame.doubleOfflineRewardCount);
    });

    /// <summary>If the dialog was closed while the advert ran, only the second half is still owed.</summary>
    public void DoubleRewardSend(double cash) => Pay(isUnpaid ? 2 * cash : cash);

    // Paid as the other answers pay: added as plain cash, the span would stay owed in the save and be offered again.
    public void DoubleRewardSend(double cash, double cashBonus)
    {
        CreditStudios();
        Pay(cash + cashBonus);
    }

    public void OnClickBanner()
    {
        if (IsCapRaised)
            GameController.ToastController.StartToast(Texts.Get("Offline_Already_Purchased"));
        else if (DataManager.Instance.IAPData.dataList.Find(row => row.productid == CapProductId) is { } package)
            DialogController.DialogPackageConfirmPurchase.OnShow(package);
        else
            GameController.ToastController.StartToast(Texts.Get("Offline_No_Offer"));
    }

    protected override void OnUpdate()
    {
        if (TutorialSystem.Instance.b_tutor_is_on)
            OnHide();
        else if (purchasedRibbon.Active != IsCapRaised)
            SetExUI(shownSeconds, doJumpTextEffectNow: true);
    }

    static double CreditStudios()
    {
        var cash = ScriptStorageController.instance.offlineReward;
        SimulationController.Instance.AddSimulationCash(cash);
        return cash;
    }

    void Pay(double cash)
    {
        isUnpaid = false;
        HouseController.Instance.GiveOfflineReward(cash);
        OnHide();
    }
}
