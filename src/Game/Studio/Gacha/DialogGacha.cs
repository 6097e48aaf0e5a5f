namespace ReruLumora.Game.Studio.Gacha;

/// <summary>The talent scouts: takes the price of a draw and reveals the popstar it brought.</summary>
public sealed partial class DialogGacha : BaseDialog
{
    const int SmallGemPrice = 100, LargeGemPrice = 500;

    public bool isOpen;
    public Action? closeCallback;
    public PopstarController? popstarcontroller;

    public Node topBar = null!;
    public Button TicketGacha = null!, GemGacha = null!, SuperGemGacha = null!;
    public Button CloseButton = null!, AddGem = null!, AddCoin = null!;
    public Image ticketIcon = null!, gem100Icon = null!, gem500Icon = null!, coinIcon = null!;

    /// <summary>Grey the draws over whose price the purse cannot meet; a ticket in hand always pays.</summary>
    public Node ticketCover = null!, gem100Cover = null!, gem500Cover = null!;
    public Label ticketText = null!, gem100Text = null!, gem500Text = null!;
    public Label totalGachaTicketText = null!, totalGem100GachaTicketText = null!, totalGem500GachaTicketText = null!;
    public Label totalGemsText = null!, totalCoinText = null!;

    static SavegameData Save => DataManager.Instance.SavegameData;

    static PopstarController Service => GameController.PopstarController;

    public override void OnShow()
    {
        base.OnShow();
        FreedomFingerController.Instance.HideFinger(FreedomFinger.LBtn_Gacha);
        HideGachaAnimator();
        UpdateCurrency();
        GameController.AudioController.PlayLoopBGM(DATA_RESOURCES.AUDIO.Gacha_BGM);
        isOpen = true;
    }

    /// <summary>Shows the dialog, and runs <paramref name="callBack"/> when it next hides.</summary>
    public void OnShow(Action? callBack)
    {
        OnShow();
        closeCallback = callBack;
    }

    public override void OnHide()
    {
        (var callback, closeCallback) = (closeCallback, null);
        callback?.Invoke();
        GameController.AudioController.PlayLoopBGM(DATA_RESOURCES.AUDIO.Main_BGM);
        FreedomFingerController.Instance.HideFinger(FreedomFinger.LBtn_Gacha);
        base.OnHide();
        isOpen = false;
    }

    public void UpdateCurrency()
    {
        // Every gain of cash calls this; a hidden dialog catches up when it is shown.
        if (!IsShown)
            return;

        totalGachaTicketText.Text = Amount(Save.GachaTicket);
        totalGem100GachaTicketText.Text = Amount(Save.Gem100GachaTicket);
        totalGem500GachaTicketText.Text = Amount(Save.Gem500GachaTicket);
        totalGemsText.Text = Amount(DataManager.Instance.SuperCash);
        totalCoinText.Text = Amount(DataManager.Instance.Cash);

        var cash = WorldMoney.Picture;
        coinIcon.Show(cash);
        ShowPrice(ticketIcon, ticketText, Save.GachaTicket > 0 ? (DATA_IMAGE.GachaTicket, 1) : (cash, Service.TicketDrawPrice));
        ShowPrice(gem100Icon, gem100Text, Save.Gem100GachaTicket > 0 ? (DATA_IMAGE.Gem100GachaTicket, 1) : (DATA_IMAGE.SuperCashIcon, SmallGemPrice));
        ShowPrice(gem500Icon, gem500Text, Save.Gem500GachaTicket > 0 ? (DATA_IMAGE.Gem500GachaTicket, 1) : (DATA_IMAGE.SuperCashIcon, LargeGemPrice));
    }

    // Each frame: gems and tickets change without a call here.
    protected override void OnUpdate()
    {
        ticketCover.Active = Save.GachaTicket <= 0 && !Prices.CanPay(Service.TicketDrawPrice);
        gem100Cover.Active = Save.Gem100GachaTicket <= 0 && !Prices.CanPay(SmallGemPrice, inGems: true);
        gem500Cover.Active = Save.Gem500GachaTicket <= 0 && !Prices.CanPay(LargeGemPrice, inGems: true);
    }

    public void OnClickTicketGacha()
    {
        if (!Service.UseGachaTicket(1))
        {
            if (!UseCash(Service.TicketDrawPrice))
                return;
            Save.buyTicketGachaTimes++;
        }

        Draw(GachaType.Ticket, "Ticket Gacha", ++Save.ticketGachaCount);
    }

    public void OnClick100GemGacha()
    {
        if (Service.UseGem100GachaTicket(1) || UseSuperCash(SmallGemPrice))
            Draw(GachaType.Gem100, "Gem 100", ++Save.gemGachaCount);
    }

    public void OnClick500GemGacha()
    {
        if (Service.UseGem500GachaTicket(1) || UseSuperCash(LargeGemPrice))
            Draw(GachaType.Gem500, "Gem 500", ++Save.gemGachaCount);
    }

    static string Amount(double value) => NumberFormatter.MinifyFormat(Math.Max(value, 0));

    static void ShowPrice(Image icon, Label text, (string Currency, double Amount) price)
    {
        icon.Show(price.Currency);
        text.Text = Amount(price.Amount);
    }

    void Draw(GachaType type, string analyticsName, int count)
    {
        LogSystem.LogDeltaDNA("gacha", [new("gachaType", analyticsName), new("amount", count)]);
        buyOrder = Service.OnClickGachaButton(type);
        if (buyOrder != 0)
            ShowGachaAnimator();
        // Saved after a gem draw too: the gems are saved as they are spent, and a crash before the next save would keep
        // them spent and lose the popstar they bought.
        GameController.SaveGame();
        UpdateCurrency();
    }

    void GoToShop()
    {
        GameController.DialogController.DialogIAP.OnShow();
        IAPSystem.Instance.ScrollToGroup(IAPType.SuperCash);
        OnHide();
    }
}
