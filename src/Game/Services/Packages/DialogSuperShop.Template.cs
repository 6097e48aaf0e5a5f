namespace ReruLumora.Game.Services.Packages;

public sealed partial class DialogSuperShop
{
    [Template("Prefabs/Dialog/DialogSuperShop")]
    static Node Template(DialogSuperShop shop) =>
        Kit.Dialog("IAP_PackTitle_Gems",
            Kit.ScrollList(
                shop.StarterPack = DialogSuperShopIAPPanel.Make("Images/UI/Prestige/prestige", "SuperShop_Starter",
                    Kit.SmallButton("BTN_OPEN", Tone.Gold).Width(270).OnClick(shop.OpenStarterPack)),
                shop.Incomex2Panel = DialogSuperShopIAPPanel.Make("Images/UI/Shop/idle", "SuperShop_Double",
                    IAPButton.Make(IAP_PACKAGE_ID.X2_CASH_INCOME).Also(button => button.Label.Text = IAPButton.PriceLabel(DialogIAPContent.DoubleIncomeDollars))),
                shop.IAPContent = Ui.Grid(3, 276, 350),
                shop.TestProduct = IAPButton.Make(IAP_PACKAGE_ID.TEST_PACKAGE)),
            Kit.Buttons(
                shop.ButtonOpenShop = Kit.SmallButton("HUD_Shop", Tone.Blue, "Shop").OnClick(() => GameController.DialogController.DialogIAP.OnShow()),
                shop.ButtonDailyReward = Kit.SmallButton("HUD_Daily", Tone.Blue, "Calendar").OnClick(() => GameController.DialogController.DialogNewDailyReward.OnShow()),
                shop.ButtonCoupon = Kit.SmallButton("Coupon_Title", Tone.Blue, "Gift"),
                shop.ButtonTest = Kit.IconButton("Gear").Hidden())).OnClose(shop.OnHide);

    void OpenStarterPack()
    {
        var details = Node.Find<DialogIAPContent>(includeInactive: true) ?? Templates.Instantiate<DialogIAPContent>(Node);
        details.OnShow(IAP_PACKAGE_ID.STARTER_1, _ =>
        {
            var package = DataManager.Instance.IAPPackageDictionary[IAP_PACKAGE_ID.STARTER_1];
            SavedGame.PurchasedIAPPackage.Add(package.ProductID);
            StarterPack.Active = false;
            AddMultiItem(package.ItemList, package.SuperCashGain);
        });
    }
}
