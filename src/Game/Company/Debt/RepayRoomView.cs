/*
 * Displays the debt and leaves the decisions to RepayDebtController. Open hands the view to the
 * controller, which wires the buttons, calls Show and starts SetFillBar; the collector's lines
 * come a little later through Say. On each update the view asks the controller to check the price
 * against the cash, and the answer returns through BlockPayment.
 */
namespace ReruLumora.Game.Company.Debt;

/// <summary>The collector's office, with the instalments along a bar.</summary>
public sealed partial class RepayRoomView : BasePanel
{
    const float FillPerFrame = 0.02f;

    /// <summary>Where each instalment stands along the bar.</summary>
    static readonly float[] Stops = [0.2f, 0.42f, 0.715f, 1];

    public Button btn_anywhere_close = null!, btn_close = null!, btn_pay = null!, btn_collector = null!;
    public List<RepayViewObject> list_vo_repay = [];
    public FilledGraphic img_fillbar = null!;
    public Node obj_talking_bubble = null!, obj_btn_pay_blocker = null!;
    public Label txt_collector_line = null!, txt_price = null!, txt_repay_amount = null!;
    /// <summary>
    /// Set by the controller after it has wired the buttons, so that reopening the room skips that
    /// step.
    /// </summary>
    public bool isInited;

    Figure collector = null!;

    protected override bool HidesWhenClosed => true;

    public override void Open()
    {
        RepayDebtController.Instance.OpenUI(this);
        base.Open();
        SimulationStaticUIController.Instance.FloatResourceButtonToTop(ResourceButton.btnPopularity);
    }

    /// <summary>
    /// Undoes the raising of the popularity button in Open, so the two calls have to stay paired.
    /// </summary>
    public override void Close()
    {
        SimulationStaticUIController.Instance.ResetResourceButton(ResourceButton.btnPopularity);
        base.Close();
    }

    public void Show(List<LongTermGoalData> steps, int paid, LongTermGoalData? next)
    {
        // No next instalment means no price, and each label then falls back to a text of its own.
        var price = next is null ? null : NumberFormatter.MinifyFormat(next.amount);
        txt_price.Text = price ?? Texts.Get("Upgrade_Maxed");
        txt_repay_amount.Text = price ?? Texts.Get("Debt_Clear");
        foreach (var (i, view) in list_vo_repay.Index())
        {
            view.Active = i < steps.Count;
            if (!view.Active)
                continue;
            view.SetPaidPrice(steps[i].amount);
            // With two instalments paid, markers 0 and 1 are ticked, marker 2 shows its reward and
            // price, and marker 3 hides both.
            if (i < paid)
                view.SetPaid(steps[i].reward);
            else if (i == paid)
                view.SetGoingToPaid(steps[i].reward);
            else
            {
                view.SetNotPaid();
                view.HidePrice();
            }
        }
    }

    public void Say(string key)
    {
        // Shown anew, so that each line pops in.
        obj_talking_bubble.Active = false;
        txt_collector_line.Key = key;
        obj_talking_bubble.Active = true;
        collector.Loop("Talk");
    }

    public void BlockPayment(bool isBlocked) => btn_pay.Interactable = !(obj_btn_pay_blocker.Active = isBlocked);

    public IEnumerator<Wait> SetFillBar(int paid)
    {
        // With nothing paid the index is -1, for which ElementAtOrDefault gives 0, an empty bar;
        // two paid gives 0.42.
        var target = Stops.ElementAtOrDefault(paid - 1);
        // Climbs from wherever the bar stands, so going from 0.2 to 0.42 takes about 11 frames.
        // The assignment after the loop covers the remainder, and also brings down a bar that
        // stands above its target.
        while (img_fillbar.FillAmount + FillPerFrame <= target)
        {
            img_fillbar.FillAmount += FillPerFrame;
            yield return Wait.Frame;
        }
        img_fillbar.FillAmount = target;
    }

    protected override void OnEnable() => collector.Loop("Idle_Front_1");

    protected override void OnUpdate() => RepayDebtController.Instance.BlockerChecker();
}
