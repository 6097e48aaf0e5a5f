/*
 * Compares the assigned writers' total value with what the chosen stars require, and shows the
 * outcome on the bar, the bulb, the prices and the start blockers. ReFreshComposeInfo is the entry
 * point after any change of slots or stars; it works out the share and starts ToDesiredFillAmount,
 * which records whether writing may start and then moves the bar. SWValue, reqValue and
 * isReadyToWrite are thus results of the latest refresh, and the start buttons and ScriptWrite
 * rely on them.
 */
namespace ReruLumora.Game.Scripts.WritingRoom;

// Whether the screenwriters are enough for the chosen stars, and what starting costs.
public sealed partial class ScriptCategoryController
{
    const float f_compose_fill_speed = 0.025f, f_compose_fill_interval = 0.01f;
    const float PriceScrambleSeconds = 0.5f;
    const int ClassicPercentWhenMet = 5;
    const string Bulb = "Reru Lumora UI/Simulation/Poster/icon_light_0";

    static readonly Color ShortColor = Color.Bytes(236, 152, 50);

    /// <summary>The chosen number of stars.</summary>
    public int composeFiltIndex = 1;

    public bool isReadyToWrite;
    public double SWValue, reqValue;
    public double simCoinNeeded, gemNeeded = 999_999;

    Routine? coro_fillbar;

    /// <summary>A rarity's last builder row sets what the writers must reach; its first one sets their rest.</summary>
    double Requirement => Builders?.FindLast(row => row.rarityid == composeFiltIndex)?.scriptwriterreq ?? 0;

    public void UpdateGemNeededToStart()
    {
        gemNeeded = GemPriceOf(composeFiltIndex);
        // The price may be worked out before the room has a view; its display then waits until
        // there is one.
        if (viewRef is null)
            StartRoutine(WaitForViewRef(ShowPrice));
        else
            ShowPrice();

        void ShowPrice() => View.gemStartValueText.Text = NumberFormatter.MinifyFormat(gemNeeded);
    }

    public void UpdateCashNeededToStart()
    {
        simCoinNeeded = 0;
        View.coinStartValueText.KillTweens();
        View.coinStartValueText.ScrambleTo(NumberFormatter.MinifyFormat(simCoinNeeded), PriceScrambleSeconds);
    }

    public void UpdateViewRef() => ReFreshComposeInfo();

    public void ReFreshComposeInfo()
    {
        UpdateGemNeededToStart();
        UpdateCashNeededToStart();
        double total = GetAssignedSWTotalValue(), requirement = Requirement;
        // Without writers the share is 0, which also avoids dividing zero by zero. If no builder
        // row matches, the requirement is 0 and a positive total gives an infinite share, capped
        // below to 100% and a full bar.
        var share = total > 0 ? total / requirement : 0;

        View.capbilityText.Text = $"{NumberFormatter.MinifyFormat(total)}/{NumberFormatter.MinifyFormat(requirement)}";
        // An earlier fill must stop first, or two routines would pull the bar towards different
        // targets.
        coro_fillbar?.Stop();
        coro_fillbar = StartRoutine(ToDesiredFillAmount(total, requirement, (float)share));
        // Meeting the requirement exactly shows 5%, one and a half times shows 7% because 7.5 is
        // cut off, and twenty times reaches the cap of 100%.
        View.classicChanceText.Text = $"{Texts.Get("Script_Category_Compose_01")}{(int)Math.Min(share * ClassicPercentWhenMet, 100)}%";
        // The share is compared as a float, as in ToDesiredFillAmount, so the blocker and
        // isReadyToWrite agree at the edge.
        View.composeCoinStartBlocker.Active = (float)share < 1 || simCoinNeeded > DataManager.Instance.Cash;
        View.composeGemStartBlocker.Active = false;
        SCAssignViewRef?.teamBar.Show((float)share, View.capbilityText.Text);
        SCAssignViewRef?.teamBar.Fill.Color = BarColor;
    }

    public void SetWirtingCondition(double value, double req, bool isReady) => (SWValue, reqValue, isReadyToWrite) = (value, req, isReady);

    Color BarColor => isReadyToWrite ? Palette.Green : ShortColor;

    static double GemPriceOf(int rarity) => DATA_RESOURCES.DATA.ScriptGemNeeded[rarity];

    static List<ScriptBuilderData>? Builders => ScriptStorageController.instance.ScriptBuilder?.dataList;

    static ScriptBuilderData? BuilderOf(int rarity) => Builders?.Find(row => row.rarityid == rarity);

    IEnumerator<Wait> ToDesiredFillAmount(double value, double req, float fillAmount)
    {
        var (bar, target) = (View.capbilityFillBar, Math.Min(fillAmount, 1));
        // Readiness is recorded before the bar moves, so starting does not depend on the animation
        // reaching its end.
        SetWirtingCondition(value, req, target >= 1);
        // Steps until the target is no more than one step away and then sets it exactly, which
        // keeps the bar from swinging around it. Going from 0 to 0.5 takes about 19 steps of
        // 0.025.
        while (Math.Abs(target - bar.FillAmount) > f_compose_fill_speed)
        {
            bar.FillAmount += MathF.CopySign(f_compose_fill_speed, target - bar.FillAmount);
            yield return Wait.Seconds(f_compose_fill_interval);
        }

        (bar.FillAmount, bar.Color) = (target, BarColor);
        View.lightBlub.Show(Bulb + (isReadyToWrite ? 2 : 1));
        View.obj_light_eff.Active = isReadyToWrite;
    }
}
