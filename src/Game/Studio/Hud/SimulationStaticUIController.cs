/*
 * Runs the display that BuildView creates. Initialize wires the buttons, fills the trend plate and
 * starts the slow check of the red points; OnStart starts the quick one. While the simulation is
 * active, OnUpdate refreshes the trend, the side buttons, both amounts and the offer's countdown.
 * A full-screen room can lift a counter with FloatResourceButtonToTop and hand it back with
 * ResetResourceButton.
 */
namespace ReruLumora.Game.Studio.Hud;

/// <summary>The head-up display: the counters and the trend at the top, and the buttons that open the game's dialogs.</summary>
public sealed partial class SimulationStaticUIController : StartUpSystem
{
    const int RestingOrder = 1, FloatingOrder = 5000;

    public Node topMenu = null!, bottomMenu = null!;
    public Label simulationCashText = null!, superCashText = null!;
    public Image cashIcon = null!;
    public Label tmp_popup_time_text = null!, collaborationTimeText = null!;

    /// <summary>The place under the top bar for the notice of the current objective.</summary>
    public Node objectiveNoticePlace = null!;

    public bool b_is_reinit;

    /// <summary>
    /// NaN differs from every number, so the first ShowAmount writes whatever the amount is.
    /// </summary>
    double shownCash = double.NaN, shownGems = double.NaN;

    public static SimulationStaticUIController instance => Singletons.Find<SimulationStaticUIController>()!;

    static DataManager Data => DataManager.Instance;

    static SavegameData Save => Data.SavegameData;

    public override void Initialize()
    {
        // A second pass would add the click handlers again and start another heavy check beside
        // the first.
        if (!b_is_reinit)
        {
            WireButtons();
            // The boosters held at the start are no news; the lobby keeps its own mark of those not yet looked at.
            currentBoosterCount = Data.SavedBoosters.Count;
            InitTrendInfo();
            ShowMonthAtOnce();
            StartRoutine(Repeat(CheckHeavyDutyRedPoint, HeavyCheckSeconds));
        }

        base.Initialize();
    }

    public override void ReInitSetup()
    {
        // Set before the base call, so that an Initialize from here on skips the first-time work.
        b_is_reinit = true;
        base.ReInitSetup();
    }

    /// <summary>Lifts a counter above the full-screen rooms.</summary>
    public void FloatResourceButtonToTop(ResourceButton whichBtn) => CounterOf(whichBtn)?.OnLayer(Layers.Panels, FloatingOrder);

    public void ResetResourceButton(ResourceButton whichBtn) => CounterOf(whichBtn)?.OnLayer(Layers.Hud, RestingOrder);

    public void HideMainMenu() => topMenu.Active = bottomMenu.Active = false;

    public void ShowMainMenu() => topMenu.Active = bottomMenu.Active = true;

    /// <summary>Flies a coin from there into the cash counter.</summary>
    public void AddSimCoinFlyFrom(Node from) => StartRoutine(AnimateFlyingCoin(from));

    protected override void OnStart()
    {
        collaborationTimeText.Active = false;
        StartRoutine(Repeat(CheckRedPoint, LightCheckSeconds));
    }

    protected override void OnUpdate()
    {
        if (!SimulationController.Instance.isSimulationActive)
            return;

        RefreshTrend();
        RefreshSideButtons();
        ShowAmount(simulationCashText, ref shownCash, Data.Cash);
        ShowAmount(superCashText, ref shownGems, Data.SuperCash);
        if (btn_popup_package.Active)
            tmp_popup_time_text.Text = IAPSystem.Instance.PopUpPackageTimer();
    }

    static void ShowAmount(Label label, ref double shown, double amount)
    {
        if (amount != shown)
            label.Text = NumberFormatter.MinifyFormat(shown = amount);
    }

    /// <summary>
    /// Waits before it checks, so the first check comes one interval after the start. The loop has
    /// no end of its own.
    /// </summary>
    static IEnumerator<Wait> Repeat(Action check, float seconds)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            Log.Guard(check);
        }
    }

    /// <summary>
    /// The lookup goes through the shop button, whose parent is the counter's canvas node. An
    /// undefined value gives null, and the callers then do nothing.
    /// </summary>
    Node? CounterOf(ResourceButton whichBtn) => whichBtn switch
    {
        ResourceButton.btnPopularity => btnSimCashIAP.Node.Parent,
        ResourceButton.btnSuperCash => btnSuperCashIap.Node.Parent,
        _ => null,
    };

    IEnumerator<Wait> AnimateFlyingCoin(Node from)
    {
        const float LargestAt = 0.4f;
        // Its parent is the sheet around the top menu, so hiding the menu does not hide a coin in
        // flight.
        var coin = Templates.Instantiate(CoinTemplate, topMenu.Parent)!;
        coin.Get<Image>()!.Picture = cashIcon.Picture;
        for (var t = 0f; t < 1; t += Clock.Step)
        {
            // Both ends are read again each frame, so the flight follows nodes that move.
            coin.ScreenPosition = Vector2.Lerp(from.ScreenPosition, simulationCashText.Node.ScreenPosition, Ease.InOutCubic.At(t));
            // A parabola with its peak at LargestAt: the scale is 2 - 6 * 0.16 = 1.04 at t = 0, 2
            // at 0.4 and 0.5 at 0.9.
            coin.Scale = new Vector2(2 - 6 * (t - LargestAt) * (t - LargestAt));
            yield return Wait.Frame;
        }

        coin.Destroy();
    }
}
