/*
 * Lays out the gem shop: two featured panels, a three-column grid that OnStart fills with gem
 * packages, and a row of small buttons. The starter panel gets a plain button, but the
 * double-income panel must get an IAPButton, because OnStart casts it to one. Its price label is
 * set here, since IAPButton.Make leaves the label without text.
 */
namespace ReruLumora.Game.Services.Packages;

public sealed partial class DialogSuperShop
{
    [Template("Prefabs/Dialog/DialogSuperShop")]
    static Node Template(DialogSuperShop shop) =>
        Kit.Dialog("IAP_PackTitle_Gems",
            Kit.ScrollList(
                shop.StarterPack = DialogSuperShopIAPPanel.Make("Images/UI/Prestige/prestige", "SuperShop_Starter",
                    Kit.SmallButton("BTN_OPEN", Tone.Gold).Width(270)),
                shop.Incomex2Panel = DialogSuperShopIAPPanel.Make("Images/UI/Shop/idle", "SuperShop_Double",
                    IAPButton.Make(IAP_PACKAGE_ID.X2_CASH_INCOME).Also(button => button.Label.Text = IAPButton.PriceLabel(DialogIAPContent.DoubleIncomeDollars))),
                shop.IAPContent = Ui.Grid(3, 276, 350),
                shop.TestProduct = IAPButton.Make(IAP_PACKAGE_ID.TEST_PACKAGE)),
            Kit.Buttons(
                shop.ButtonOpenShop = Kit.SmallButton("HUD_Shop", Tone.Blue, "Shop"),
                shop.ButtonDailyReward = Kit.SmallButton("HUD_Daily", Tone.Blue, "Calendar"),
                shop.ButtonCoupon = Kit.SmallButton("Coupon_Title", Tone.Blue, "Gift"),
                shop.ButtonTest = Kit.IconButton("Gear").Hidden())).OnClose(shop.OnHide);
}
