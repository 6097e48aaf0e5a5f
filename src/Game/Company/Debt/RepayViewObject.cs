/*
 * Shows one instalment as paid, next to be paid or still locked. Two cards share the same place,
 * and each state method leaves just one active: the gold card with the reward, or the grey one
 * with a gift and a lock. RepayRoomView sets the price first, then the state, and covers the price
 * again for locked steps.
 */
namespace ReruLumora.Game.Company.Debt;

/// <summary>One instalment on the debt's bar, with its reward above and its price below.</summary>
public sealed class RepayViewObject : Component
{
    public Node obj_paid_group = null!, obj_not_paid_group = null!, obj_red_line = null!;
    public Image img_reward_icon = null!, img_tick = null!;
    public Label txt_reward_amount = null!, txt_pay_price = null!;

    public void SetPaidPrice(double amount) => txt_pay_price.Text = NumberFormatter.MinifyFormat(amount);

    /// <summary>
    /// Overwrites the label that SetPaidPrice fills, so it has to be called after it.
    /// </summary>
    public void HidePrice() => txt_pay_price.Text = "???";

    public void SetPaid(int itemId) => ShowReward(itemId, isPaid: true);

    public void SetGoingToPaid(int itemId) => ShowReward(itemId, isPaid: false);

    /// <summary>
    /// The red line belongs to neither card, so it must be switched off by itself; the tick lies on
    /// the gold card and disappears with it.
    /// </summary>
    public void SetNotPaid() => (obj_paid_group.Active, obj_not_paid_group.Active, obj_red_line.Active) = (false, true, false);

    /// <summary>
    /// The red line strikes through the price: the group is 366 high, so its foot is at -183, and
    /// the middle of the 48-high label is 24 above that, at -159. A change to either height has to
    /// move the line too.
    /// </summary>
    [Template]
    static Node Template(RepayViewObject view) =>
        Ui.Group(
            view.obj_paid_group = Card(Palette.Gold,
                view.img_reward_icon = Kit.Picture(null, 104, 104).At(Anchor.Top, y: -12),
                view.txt_reward_amount = Kit.Heading(size: 26).Stretch(new Insets(8, 114, 8, 8)),
                view.img_tick = Kit.Icon("CheckGreen", 72).At(Anchor.TopRight, 10, 16)),
            view.obj_not_paid_group = Card(Palette.Grey, Kit.Icon("Gift", 104).At(0, 14), Kit.Icon("Lock", 60).At(36, -40)),
            Kit.Icon("Coin", 60).At(Anchor.Bottom, y: 54),
            view.txt_pay_price = Kit.Heading(size: 34).OneLine().Sized(164, 48).At(Anchor.Bottom),
            view.obj_red_line = Ui.Box(Palette.Red, 3).Sized(130, 6).At(0, -159).Turned(8)).Sized(168, 366);

    static Node Card(Color color, params Node[] content) =>
        Ui.Image("Kit/Plate", 168, 226).Tinted(color).At(Anchor.Top).With(
            Ui.Image("Kit/Tail").Tinted(color).At(Anchor.Bottom, y: 8.5f).Pivoted(Anchor.Top)).With(content);

    /// <summary>
    /// Paid and next instalments share the gold card and differ only in the tick and the red line.
    /// </summary>
    void ShowReward(int itemId, bool isPaid)
    {
        var item = DataManager.Instance.ItemDictionary[itemId];
        (obj_paid_group.Active, obj_not_paid_group.Active) = (true, false);
        img_tick.Active = obj_red_line.Active = isPaid;
        (img_reward_icon.Picture, txt_reward_amount.Text) = (item.ItemSprite, item.ItemIAPDesc);
    }
}
