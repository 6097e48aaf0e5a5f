/*
 * Runs a shop whose gem rows are created from a price table and whose featured panels depend on
 * what the player already owns. OnStart hides owned offers, creates the gem rows and connects each
 * buy button through Sell. Sell starts the loading state on a click, and the handlers for success
 * and failure end it. OnUpdate only follows the starter pack's sale window, which
 * IAPPackageController keeps.
 */
namespace ReruLumora.Game.Services.Packages;

/// <summary>The older gem shop: six gem packages, double income and the starter pack.</summary>
public sealed partial class DialogSuperShop : BaseDialog
{
    public static string BoughtTitle => Texts.Get("Receive_You_Bought") ?? "";

    const string GemProductMark = "supercash.package";

    /// <summary>
    /// Matched by position with Products and the icon list, so the order matters: the first entry
    /// sells 300 gems at 1.99 USD.
    /// </summary>
    static readonly (int Dollars, double Gems)[] GemPackages = [(2, 300), (5, 800), (10, 1_700), (23, 3_600), (50, 9_500), (100, 20_000)];

    /// <summary>
    /// The ids are numbered from 1, from supercash.package1 to supercash.package6, one for each
    /// entry of GemPackages.
    /// </summary>
    public List<(string Id, bool IsRepeatable)> Products = [.. Enumerable.Range(1, GemPackages.Length).Select(number => ($"{GemProductMark}{number}", true))];
    public DialogSuperShopIAPPanel Incomex2Panel = null!, StarterPack = null!;
    public IAPButton TestProduct = null!;
    public Node IAPContent = null!;
    public Button ButtonOpenShop = null!, ButtonDailyReward = null!, ButtonCoupon = null!, ButtonTest = null!;

    public override void OnShow()
    {
        base.OnShow();
        GameController.AnalyticController.LogEvent(ANALYTIC_EVENT.CLICK_OPEN_SUPER_CASH_SHOP);
    }

    public void OnPurchasex2IncomeSuccess(string product)
    {
        GameController.StopLoading();
        // This saved id is the lasting record of the purchase; OnStart does not check ownership
        // again after this, so the panel is hidden by hand.
        SavedGame.PurchasedIAPPackage.Add(IAP_PACKAGE_ID.X2_CASH_INCOME);
        Incomex2Panel.Active = false;
        // This record only feeds the receive effect. Its two-week duration is not what the player
        // reads, because the counter text is replaced with one ending in an infinity sign.
        var forever = new ItemsEntity.Param
        {
            ItemType = (int)ItemCode.Booster,
            CompleteIncomeIncreaseFactor = (int)ItemBoostMultiple.x1000,
            ActiveTimeSeconds = (int)ItemBoostDuration.Weekx2,
        };
        CreateReceiveEffect(BoughtTitle, forever, null).ReplaceCounter(
            $" {ItemBoostMultiple.x2}x {DATA_RESOURCES.TEXT_SPRITE.CLOCK} {DATA_RESOURCES.TEXT_SPRITE.INFINITY}");
    }

    public void OnPurchasex2IncomeFalse(string product) => GameController.StopLoading();

    public void OnPurchaseTestProductSuccess(string product)
    {
        GameController.StopLoading();
        SavedGame.PurchasedIAPPackage.Add(IAP_PACKAGE_ID.TEST_PACKAGE);
        ShowTestProductBought();
    }

    public void OnPurchaseTestProductFailed(string product) => GameController.StopLoading();

    public void OnClickCoupon() { }

    public void OnClickTest() { }

    protected override void OnStart()
    {
        ButtonCoupon.Clicked.Add(OnClickCoupon);
        ButtonTest.Clicked.Add(OnClickTest);
        Incomex2Panel.Active = !SavedGame.IAPCheckHavePurchaseIncomeX2;
        StarterPack.Active = !SavedGame.PurchasedIAPPackage.Contains(IAP_PACKAGE_ID.STARTER_1);
        if (SavedGame.IAPCheckHavePurchaseTest)
            ShowTestProductBought();
        // Hidden whether or not it was bought, though its label and handlers are still set up.
        TestProduct.Active = false;
        Sell((IAPButton)Incomex2Panel.Button, OnPurchasex2IncomeSuccess, OnPurchasex2IncomeFalse);
        Sell(TestProduct, OnPurchaseTestProductSuccess, OnPurchaseTestProductFailed);

        var gemProducts = Products.Where(product => product.IsRepeatable && product.Id.Contains(GemProductMark, StringComparison.Ordinal));
        // Zip over three lists stops at the shortest, so a further package needs an entry in
        // GemPackages and an icon as well.
        foreach (var (product, package, icon) in gemProducts.Zip(GemPackages, DATA_RESOURCES.IMAGE.CASH_ICON_LIST))
        {
            var row = Templates.Instantiate<DialogSuperShopItem>(IAPContent);
            row.setProduct(product.Id, package.Dollars, package.Gems);
            row.CashIcon.Show(icon);
            Sell(row.iapButton, row.onPurchaseSuccess, row.onPurchaseFalse);
        }
    }

    protected override void OnUpdate()
    {
        var sales = GameController.IAPPackageController;
        // Both the sale plate and the clock row follow the sale, through the parents of their
        // labels; the text is refreshed only while it runs.
        if (StarterPack.SaleText.Node.Parent!.Active = StarterPack.CountdownText.Node.Parent!.Active = sales.IsOnSale(IAP_PACKAGE_ID.STARTER_1))
            StarterPack.CountdownText.Text = sales.TimeLeftText(IAP_PACKAGE_ID.STARTER_1);
    }

    /// <summary>
    /// Any handler passed in must call StopLoading, or the loading state begun by the click stays
    /// on.
    /// </summary>
    static void Sell(IAPButton button, Action<string> onSuccess, Action<string> onFailure)
    {
        button.Clicked.Add(GameController.StartLoading);
        button.PurchaseCompleted.Add(onSuccess);
        button.PurchaseFailed.Add(onFailure);
    }

    void ShowTestProductBought() => TestProduct.Label.Key = "IAP_Have_Purchased";
}
