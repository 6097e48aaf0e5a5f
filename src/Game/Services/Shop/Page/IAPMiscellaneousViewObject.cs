/*
 * Draws one grid cell and keeps its wait clock and red dot up to date. Init looks up the item and
 * then runs ShowPrice, ShowKind, ShowWait and ShowDot. That order matters: ShowKind replaces the
 * price text of the daily gift, and ShowDot reads the blocker that ShowWait sets. Afterwards
 * OnUpdate calls ShowWait on each update and ShowDot about once a second.
 */
namespace ReruLumora.Game.Services.Shop.Page;

/// <summary>One cell of a grid on the shop page: gems, a booster, cash, a chest or the daily gift.</summary>
public sealed partial class IAPMiscellaneousViewObject : IAPEntryView
{
    /// <summary>
    /// Keys into the table of title boards. A chest passes its ChestType number to the same table,
    /// so a change to these keys or to that table touches chests as well.
    /// </summary>
    const int CashBoard = 1, GemBoard = 2, CoinBoard = 3, BoosterBoard = 4;
    const float interval = 1; // Seconds between two looks at the dot.

    public Image titleIcon = null!, extraDescIcon = null!, bg = null!, itemIcon = null!, priceIcon = null!, itemLight = null!, titleBG = null!, img_noti = null!;

    /// <summary>Covers the daily gift until it is due, and takes its clicks.</summary>
    public Image UnavaliableBlocker = null!;

    public Label titleText = null!;
    public Button extraDescButton = null!;

    ItemsEntity.Param? item;
    float time; // Seconds since the dot was set.
    /// <summary>
    /// Whole seconds last written to the wait clock; -1 equals no running wait, so the next
    /// ShowWait writes the text.
    /// </summary>
    long shownSeconds;

    static DataManager Data => DataManager.Instance;

    // The dot follows the chest's own price in this world. A threshold of the first world's start price, doubled at
    // each purchase, lit the dot in the second world, whose chest is dearer, while the chest was out of reach.
    static double ChestDotThreshold => ShopRows.CheapestChestPrice;

    public override void Init(IAPData row)
    {
        base.Init(row);
        titleIcon.Picture = extraDescIcon.Picture = LoadSprite(DATA_IMAGE.IAPMiscelleneousTitleIcon[row.iaptype]);
        titleIcon.Active = row.Group == IAPType.Booster;
        itemLight.Active = row.Group == IAPType.Chest;
        item = row.Item;
        // A missing item is only logged: the cell is still drawn, which is why later reads of item
        // allow for null.
        if (item is null)
            OrrinSay.L($"which id doesnt exist? {row.itemidlist}");
        itemIcon.Picture = item?.ItemSprite;
        // A default text: ShowKind replaces it with the item's description for InstantPopularity
        // and InstantSimCoin, and ShowWait with the clock while the gift is waiting.
        extraDescText.Key = "IAP_More_Soon";
        // The line above has just overwritten the clock, so the remembered second must go too;
        // otherwise a redraw within the same second would leave the wrong text standing.
        shownSeconds = -1;
        ShowPrice(row);
        ShowKind(row);
        ShowWait();
        ShowDot();
    }

    public override void UpdateData(IAPData row) => Init(row);

    public override void OnClick()
    {
        // Rows with a product id and the daily gift go straight to the shop system; goods priced
        // in gems or world cash are confirmed in a dialog first.
        if (currentIAPData.HasProduct || IAPType == IAPType.FreeDailyReward)
        {
            IAPSystem.Instance.ProcessBuyProduct(currentIAPData);
            return;
        }

        // The dialog repeats what the cell shows at this moment: the title icon, which is active
        // just for boosters, or else the extra icon if its plate is visible, or else none.
        GameController.DialogController.DialogItemConfirmPurchase.OnShow(
            titleIcon.Active ? titleIcon.Picture : extraDescGroup.Active ? extraDescIcon.Picture : null,
            priceIcon.Active ? priceIcon.Picture : null,
            itemIcon.Picture, priceText.Text, currentIAPData);
    }

    protected override void OnUpdate()
    {
        // Checked before the step is added: with steps of 0.25 the sum reaches 1 on the fourth
        // update, and the fifth sets the dot and starts again from 0.
        if (time >= interval)
            ShowDot();
        time += Clock.Step;
        ShowWait();
    }

    void ShowPrice(IAPData row)
    {
        priceIcon.Active = row.gemprice > 0;
        priceIcon.Show(row.IsCheapestChest ? WorldMoney.Picture : DATA_IMAGE.SuperCashIcon);
        // For the cheapest chest, gemprice only has to be above 0 to select this branch; the
        // figure shown is the cash price, which moves with the number bought.
        priceText.Text = row.gemprice <= 0 ? row.PriceText : NumberFormatter.MinifyFormat(row.IsCheapestChest ? ShopRows.CheapestChestPrice : row.gemprice);
    }

    void ShowKind(IAPData row)
    {
        switch (row.Group)
        {
            case IAPType.SuperCash:
                ShowTitle(GemBoard, NumberFormatter.MinifyFormat(row.gemgain));
                break;
            case IAPType.FreeDailyReward:
                ShowTitle(GemBoard, NumberFormatter.MinifyFormat(row.gemgain));
                // Replaces what ShowPrice wrote, so the gift reads as free whatever its row's
                // price cells hold.
                priceText.Text = Texts.Get("I2_FREE") ?? "";
                break;
            case IAPType.Booster:
                ShowTitle(BoosterBoard, item?.ItemIAPTitle);
                break;
            case IAPType.InstantPopularity or IAPType.InstantSimCoin:
                ShowTitle(row.Group == IAPType.InstantPopularity ? CashBoard : CoinBoard, item?.ItemFullDescription);
                extraDescText.Text = item?.ItemDescription ?? "";
                var amountIcon = DATA_IMAGE.IAPMiscelleneousExtraDescIcon[row.iaptype];
                // The general cash icon gives way to the picture of the current world's money.
                extraDescIcon.Show(amountIcon == DATA_IMAGE.SimulationCash ? WorldMoney.Picture : amountIcon);
                break;
            case IAPType.Chest:
                var chest = item?.ChestType ?? 0;
                ShowTitle(chest, item?.ItemFullDescription);
                (titleText.Color, titleText.OutlineColor) = (DATA_COLOR.GetRarityColor(chest), Color.White);
                extraDescButton.Clicked.Set(() => GameController.DialogController.DialogChestConfirm.OnShow((ChestType)chest, hideButton: true));
                break;
            // A group without a case, such as Package, keeps its cell, with the booster board and
            // a blank title, and is reported in the log.
            default:
                ShowTitle(BoosterBoard, null);
                OrrinSay.L($"No Such IAP Type for SetTitleIcon at IAPMiscelleneousViewObject!! : {row.iaptype}");
                OrrinSay.L($"No Such IAP Type for SetExtraDescription at IAPMiscelleneousViewObject!! : {row.iaptype}");
                OrrinSay.L($"No Such IAP Type for SetExtraDescription at IAPMiscelleneousViewObject!! : {row.Group}");
                break;
        }
    }

    void ShowTitle(int board, string? title)
    {
        titleBG.Show(DATA_IMAGE.IAPMiscellanousTitleBG[board]);
        titleText.Text = title ?? "";
    }

    void ShowDot()
    {
        time = 0;
        // The gift's dot means that it can be taken now; the chest's dot needs a Normal chest and
        // enough cash for its current price. As the blocker is checked on each update and the dot
        // only about once a second, the dot may follow a little late.
        img_noti.Active = IAPType switch
        {
            IAPType.FreeDailyReward => !UnavaliableBlocker.Active,
            IAPType.Chest => item?.ChestType == (int)ChestType.Normal && Data.Cash >= ChestDotThreshold,
            _ => false,
        };
    }

    void ShowWait()
    {
        if (IAPType != IAPType.FreeDailyReward)
            return;

        // Both times are in ticks; a result of zero or less means the gift is due.
        var left = TimeSpan.FromTicks(Data.NextFreeIAPDailyRewardTime - GameController.Now.Ticks);
        var isWaiting = left > TimeSpan.Zero;
        // Set before the early return below, so the end of the wait uncovers the gift even though
        // no text is written then. This also overrides what the base made of showmoreinfo.
        extraDescGroup.Active = UnavaliableBlocker.Active = isWaiting;
        if (!isWaiting || shownSeconds == (long)left.TotalSeconds)
            return;
        shownSeconds = (long)left.TotalSeconds;
        // A wait of 3725 seconds reads 01h:02m:05s.
        extraDescText.Text = $"{left.Hours:D2}h:{left.Minutes:D2}m:{left.Seconds:D2}s";
    }
}
