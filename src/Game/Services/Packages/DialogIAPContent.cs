/*
 * Fills one reusable dialog with the title, pictures, contents and price of a chosen package.
 * OnShow first clears the optional parts, then applies the look from Looks, and then either shows
 * the fixed double-income offer or reads the package data. A running sale can replace the price,
 * the pictures and even the product id on the button. OnUpdate keeps the countdown current from
 * the sale windows in IAPPackageController. A completed purchase closes the dialog and passes the
 * button's product id to the callback given to OnShow.
 */
using static ReruLumora.Game.Services.Packages.IAP_PACKAGE_ID;
using TEXT_SPRITE = ReruLumora.Game.UI.Catalogues.DATA_RESOURCES.TEXT_SPRITE;

namespace ReruLumora.Game.Services.Packages;

/// <summary>Presents one sale package; whoever opens it grants what is bought.</summary>
public sealed partial class DialogIAPContent : BaseDialog
{
    public const int DoubleIncomeDollars = 7;

    const string Pictures = "Images/UI/", BlackMarket = "Shop/blackmk";
    const int Stars = 10;

    /// <summary>
    /// Picture and Extra are both relative to Pictures. A non-null Extra turns on BlackOfferChest,
    /// which also selects the black-market heading.
    /// </summary>
    static readonly Dictionary<string, (string TitleKey, string Picture, string? Extra)> Looks = new()
    {
        [X2_CASH_INCOME] = ("IAPContent_Title_X2Cash", "Shop/idle", null),
        [LEGEND_CHEST] = ("IAPContent_Title_LegendChest", BlackMarket, "HotItemIcon/legend"),
        [EPIC_CHEST] = ("IAPContent_Title_EpicChest", BlackMarket, "HotItemIcon/epic"),
        [HAPPY_SUNDAY] = ("IAPContent_Title_HappySunday", "Shop/sunday", null),
        [GOLD_1] = ("IAPContent_Title_Gold", "Shop/IC", null),
        [SMALL_SKILL_POINT] = ("IAPContent_Title_SmallSkill", "Shop/smalloffer", null),
        [RUBY_1] = ("IAPContent_Title_Ruby", "Shop/ruby", null),
        [SAKURA_1] = ("IAPContent_Title_Sakura", "Shop/sakura", null),
        [SAND_1] = ("IAPContent_Title_Sand", "Shop/sand", null),
        [BIG_SKILL_POINT] = ("IAPContent_Title_BigSkill", "Shop/bigoffer", null),
        [STARTER_1] = ("IAPContent_Title_Starter", "Prestige/prestige", null),
    };

    public readonly List<DialogIAPContentItem> DialogIapContentItems = [];
    public Image AuraImage = null!, ContentImage = null!, BlackOfferChest = null!;
    public Label HotText = null!, TextOldPrice = null!, TitleText = null!, TitleOfferText = null!, OfferExpiresTime = null!, SalePercentText = null!;
    public Node StarGroup = null!, ContentGroup = null!;
    public IAPButton buttonPurchase = null!;
    public Button ButtonClose = null!;
    public Action<string>? SuccessAction;
    public string IAPPackageID = "";

    public override float OnShowScaleAmount => 0.01f;

    static IAPPackageController Sales => GameController.IAPPackageController;

    public void OnShow(string packageID, Action<string>? successCallback)
    {
        OnShow();
        (IAPPackageID, buttonPurchase.productId, SuccessAction) = (packageID, packageID, successCallback);
        // The dialog is reused, so whatever an earlier package or sale switched on must be off
        // before this one is applied.
        TitleOfferText.Active = SalePercentText.Node.Parent!.Active = TextOldPrice.Active = BlackOfferChest.Active = false;
        if (Looks.TryGetValue(packageID, out var look))
        {
            TitleText.Key = look.TitleKey;
            ShowPictures(look.Picture, look.Extra is null ? null : Pictures + look.Extra);
        }

        if (packageID == X2_CASH_INCOME)
            ShowDoubleIncome();
        else
            CreateIAPItemFromData(packageID);
        buttonPurchase.Node.Parent!.MoveToFront();
    }

    public void CreateIAPItemFromData(string packageID)
    {
        if (!DataManager.Instance.IAPPackageDictionary.TryGetValue(packageID, out var package))
            return;
        HotText.Node.Parent!.Active = true;
        HotText.Text = Texts.Format("IAPContent_Value", package.XValueAdvance);
        buttonPurchase.Label.Text = IAPButton.PriceLabel(package.IAPCost);
        UpdateExpireTimeText();
        // Must come after the normal price is set, because a reduced sale overwrites it, and
        // before the heading is chosen, because a sale can turn on BlackOfferChest.
        if (Sales.IsOnSale(packageID))
            ShowSale(package);
        TitleOfferText.Active = BlackOfferChest.Active || package.SaleOneTimeOnly;
        TitleOfferText.Key = BlackOfferChest.Active ? "IAPContent_Black_Market" : "IAPContent_One_Time";
        // The Sunday pack has no fixed contents; they are what
        // IAPPackageController.GenerateSundayPack last drew into the saved game.
        if (packageID == HAPPY_SUNDAY)
            ShowContents(SavedGame.PackageHappySundayItem, SavedGame.PackageSundaySuperCash);
        else
            ShowContents(package.ItemList, package.SuperCashGain);
        // Logged last, so that the event carries the sale's product id if ShowSale swapped it in.
        GameController.AnalyticController.LogEvent(ANALYTIC_EVENT.VIEW_IAP_PACKAGE, "package", buttonPurchase.productId);
    }

    /// <summary>
    /// Rows are pooled: missing ones are created and surplus ones only hidden. After a package with
    /// three rows, one with two hides the third and keeps it for later.
    /// </summary>
    public void CreateIAPContentItems(int count)
    {
        while (DialogIapContentItems.Count < count)
            DialogIapContentItems.Add(Templates.Instantiate<DialogIAPContentItem>(ContentGroup));
        foreach (var (index, row) in DialogIapContentItems.Index())
            row.Active = index < count;
    }

    public void UpdateExpireTimeText()
    {
        // The assignment is also the condition: the whole clock row shows only while the sale
        // runs, and the text is refreshed only then.
        if (OfferExpiresTime.Node.Parent!.Active = Sales.IsOnSale(IAPPackageID))
            OfferExpiresTime.Text = Sales.TimeLeftText(IAPPackageID);
    }

    /// <summary>
    /// The product is the button's id at the time of purchase, so during a sale it may be
    /// ProductIDSale and not the id given to OnShow.
    /// </summary>
    public void onPurchaseSuccess(string product)
    {
        OnHide();
        SuccessAction?.Invoke(product);
    }

    public void onPurchaseFail(string product) => OnHide();

    protected override void OnCreate()
    {
        for (var i = 0; i < Stars; i++)
            Templates.Instantiate<StarUIEffect>(StarGroup).init(new Vector2(-Screen.Width, Screen.Height) / 2, Screen.Size);
        buttonPurchase.PurchaseCompleted.Add(onPurchaseSuccess);
        buttonPurchase.PurchaseFailed.Add(onPurchaseFail);
        ButtonClose.Clicked.Add(OnHide);
    }

    protected override void OnUpdate() => UpdateExpireTimeText();

    /// <summary>
    /// The first argument gets the Pictures prefix here, but extraPath must already be complete. A
    /// null extraPath hides the chest and clears its picture.
    /// </summary>
    void ShowPictures(string picture, string? extraPath)
    {
        ContentImage.Show(Pictures + picture);
        (BlackOfferChest.Active, BlackOfferChest.Picture) = (extraPath is not null, extraPath is null ? null : LoadSprite(extraPath));
    }

    /// <summary>
    /// Uses fixed texts and a fixed price, with no lookup in the package data. The clock row is
    /// left to OnUpdate.
    /// </summary>
    void ShowDoubleIncome()
    {
        buttonPurchase.Label.Text = IAPButton.PriceLabel(DoubleIncomeDollars);
        HotText.Node.Parent!.Active = false;
        CreateIAPContentItems(3);
        DialogIapContentItems[0].Show(CoinStringMultipleCash, Texts.Get("IAPContent_Double_Income") ?? "");
        DialogIapContentItems[1].Show(LoadSprite(Pictures + "Buttons/icon_idle"), Texts.Get("IAPContent_Idle_Cash") ?? "");
        DialogIapContentItems[2].Show(TEXT_SPRITE.CLOCK, Texts.Get("IAPContent_Forever") ?? "");
        // Show leaves TextAmount alone, so a reused row could keep an old amount. Empty strings
        // hide it on the first two rows, and the third shows the infinity sign.
        foreach (var (row, amount) in DialogIapContentItems.Zip(["", "", TEXT_SPRITE.INFINITY]))
            (row.TextAmount.Active, row.TextAmount.Text) = (amount.Length > 0, amount);
    }

    void ShowSale(IAPPackageEntity.Param package)
    {
        // A sale either cuts the price or only stresses the value. With cost 5 and sale cost 4,
        // the old price reads 4.99 USD, the button 3.99 USD and the badge -20%. With no sale cost
        // and a value factor of 4, the old price reads 19.99 USD, the button stays at 4.99 USD and
        // no badge shows.
        var isReduced = package.IAPCostSale != 0;
        TextOldPrice.Active = true;
        TextOldPrice.Text = IAPButton.PriceLabel(isReduced ? package.IAPCost : package.XValueAdvance * package.IAPCost);
        if (isReduced)
        {
            buttonPurchase.Label.Text = IAPButton.PriceLabel(package.IAPCostSale);
            SalePercentText.Node.Parent!.Active = true;
            // In whole numbers: in floating point, 4 off 5 leaves a hair under a fifth and would show 19.
            SalePercentText.Text = $"-{(package.IAPCost - package.IAPCostSale) * 100 / package.IAPCost}%";
        }

        if (package.ProductIDSale.Length == 0)
            return;
        // From here on the button buys the sale product, and the purchase signals report that id.
        buttonPurchase.productId = package.ProductIDSale;
        // The switch is evaluated before ShowPictures replaces the chest picture, so the default
        // case can carry over the path set from Looks.
        ShowPictures(BlackMarket, package.ProductID switch
        {
            STARTER_1 => DATA_RESOURCES.IMAGE.CASH_ICON_LIST[1],
            GOLD_1 => Pictures + "HotItemIcon/gold",
            BIG_SKILL_POINT => Pictures + "HotItemIcon/skillpoint",
            _ => BlackOfferChest.Picture?.Path,
        });
        // Set after ShowPictures, which hides the chest for a null path, so the black-market
        // heading follows whichever case was chosen.
        BlackOfferChest.Active = true;
    }

    void ShowContents(Dictionary<int, int> items, double gems)
    {
        // Gems take one extra row after the items: two items and 500 gems make three rows, with
        // the gems at index 2.
        CreateIAPContentItems(items.Count + (gems > 0 ? 1 : 0));
        // Zip stops at the shorter side, so surplus pooled rows and the gem row are not touched
        // here.
        foreach (var (row, (id, count)) in DialogIapContentItems.Zip(items))
        {
            row.Init(DataManager.Instance.ItemDictionary[id]);
            row.TextAmount.Text = $"x {count}";
        }

        if (gems > 0)
            DialogIapContentItems[items.Count].Init(new() { ItemType = (int)ItemCode.Gems, SuperCashAmount = gems });
    }
}
