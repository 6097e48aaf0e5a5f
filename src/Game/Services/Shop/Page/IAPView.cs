/*
 * Opens the shop window and keeps its two money counters current. Both forms of OnShow pass the
 * readiness check before the dialog opens; then IAPSystem.OpenUI stores the callback and has the
 * page filled. The plus buttons, wired in OnCreate, scroll to the group that sells the money
 * beside them.
 */
namespace ReruLumora.Game.Services.Shop.Page;

/// <summary>The shop dialog; the shop system fills its page.</summary>
public sealed class IAPView : BaseDialog
{
    public Button buttonClose = null!, buttonToBottom = null!, blackBoard = null!, addSuperCashButton = null!, addSimCoinButton = null!;
    public ScrollView IAPScrollRect = null!;
    public Label superCashText = null!, simCoinText = null!;
    public bool isInited;

    /// <summary>Set by the first showing; hiding does not clear it.</summary>
    public bool isOpened;

    /// <summary>
    /// NaN differs from every number, so the first late update writes both labels even when a
    /// balance is 0.
    /// </summary>
    double shownGems = double.NaN, shownCash = double.NaN;

    public Node startPoint => IAPScrollRect.Content;

    public override void OnShow() => OnShow(null);

    public void OnShow(Action? closeCallBack)
    {
        // When the shop is not ready, CheckReady has already told the player, and the dialog stays
        // closed with isOpened unchanged.
        if (!IAPSystem.Instance.CheckReady())
            return;
        base.OnShow();
        // Replaces the callback of an earlier showing, also when the new one is null.
        IAPSystem.Instance.OpenUI(closeCallBack);
        isOpened = true;
    }

    protected override void OnCreate()
    {
        addSuperCashButton.Clicked.Add(() => IAPSystem.Instance.ScrollToGroup(IAPType.SuperCash));
        // This counter shows Cash, so its button leads to InstantPopularity, the group drawn on
        // the cash board, and not to InstantSimCoin.
        addSimCoinButton.Clicked.Add(() => IAPSystem.Instance.ScrollToGroup(IAPType.InstantPopularity));
    }

    protected override void OnLateUpdate()
    {
        var data = DataManager.Instance;
        // Compared on each late update, but formatted only after a change; the assignment inside
        // the call remembers the value now shown.
        if (shownGems != data.SuperCash)
            superCashText.Text = NumberFormatter.MinifyFormat(shownGems = data.SuperCash);
        if (shownCash != data.Cash)
            simCoinText.Text = NumberFormatter.MinifyFormat(shownCash = data.Cash);
    }

    [Template("Prefabs/Dialog/DialogIAP")]
    static Node Template(IAPView shop)
    {
        // Built ahead of the tree, because their labels have to be stored in the fields as well as
        // the counters placed in the row.
        IconLabel cash = Kit.Counter("Coin", 280), gems = Kit.Counter("Gem", 250);
        (shop.simCoinText, shop.superCashText) = (cash.Label, gems.Label);
        return Kit.Dialog("HUD_Shop",
            Ui.Row(
                cash, shop.addSimCoinButton = Kit.IconButton("Plus", Tone.Green, 92),
                Ui.Spring(),
                gems, shop.addSuperCashButton = Kit.IconButton("Plus", Tone.Green, 92),
                Ui.Spring(),
                shop.buttonToBottom = Kit.IconButton("Down", Tone.Blue, 92)).Gap(8),
            shop.IAPScrollRect = Kit.ScrollList(
                Ui.Image("Services/Shop/Back", 860, 300).With(
                    Ui.Figure("vendor", "Wave", 230).At(0, -150),
                    Ui.Image("Services/Shop/Front", 860, 300)).Clipped()))
        .Tall(1680).Also(frame => (shop.buttonClose, shop.blackBoard) = (frame.Close, frame.Backdrop));
    }
}
