namespace ReruLumora.Game.Services.Shop;

/// <summary>The shop: it sorts the catalogue, builds the page, runs the timed offers and sells.</summary>
public sealed partial class IAPSystem : StartUpSystem
{
    /// <summary>Set once the shop is ready to open and sell.</summary>
    public bool safeFlag;

    /// <summary>The rows by group, in the order of each group's first row.</summary>
    public Dictionary<int, List<IAPData>> IAPDictionary = [];

    public Action? act_closeCallBack;

    bool b_is_reinit;

    public Sheet<IAPData> IAPData => DataManager.Instance.IAPData;

    static DialogController Dialogs => GameController.DialogController;

    public static string GetTypeTitle(IAPType type) => Texts.Get("IAP_PackTitle_" + type switch
    {
        IAPType.SuperCash => "Gems",
        IAPType.Booster => "Booster",
        IAPType.InstantPopularity => "Likes",
        IAPType.Chest => "Box",
        IAPType.InstantSimCoin => "Coins",
        IAPType.FreeDailyReward => "Daily",
        _ => "Pack",
    }) ?? "";

    public override void LoadData()
    {
        ProcessIAPData();
        base.LoadData();
    }

    public override void Initialize()
    {
        StopAllRoutines();
        scrolling_flag = false;
        InitializeIAPView();

        // Through a world switch the countdowns have kept ticking: taking the time since the last quit off again would
        // end offers that still have hours to run.
        if (!b_is_reinit)
            ConditionalContentMinusOfflineTime();
        UpdateConditionalContentView(callPopup: false);
        StartRoutine(IConditionalContentCountDown());
        base.Initialize();
    }

    public override void ReInitSetup()
    {
        base.ReInitSetup();
        b_is_reinit = true;
    }

    /// <summary>The callback runs now, and again when the close button is pressed.</summary>
    public void OpenUI(Action? callback = null)
    {
        if (!CheckReady())
            return;
        act_closeCallBack = callback;
        UpdateViewData();
        callback?.Invoke();
    }

    /// <summary>Tells the player if the shop is not ready yet.</summary>
    public bool CheckReady()
    {
        if (!safeFlag)
            GameController.ToastController.StartToast(Texts.Get("IAP_INITIALIZING"));
        return safeFlag;
    }

    public IAPData? GetIAPDataByID(string productID) => IAPDictionary.Values.SelectMany(rows => rows).LastOrDefault(row => row.productid == productID);

    void ProcessIAPData()
    {
        IAPDictionary = IAPData.dataArray.GroupBy(row => row.iaptype).ToDictionary(rows => rows.Key, rows => rows.OrderBy(row => row.sorting).ToList());
        safeFlag = true;
    }
}
