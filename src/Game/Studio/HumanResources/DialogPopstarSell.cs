/*
 * Works out what a popstar fetches, shows it and carries out the sale. The caller sets miniData
 * and then calls OnShow, whose UpdateData stores the price in sellPrice. Both buttons end in Sell:
 * the plain one at once with that price, the advert one from the rewarded-advert callback with
 * twice as much.
 */
namespace ReruLumora.Game.Studio.HumanResources;

/// <summary>Confirms the sale of a popstar, at its price or at twice that after an advert.</summary>
public sealed partial class DialogPopstarSell : BaseDialog
{
    const double LevelExponent = 1.16;
    const int AdvertFactor = 2;

    /// <summary>The popstar on offer, set before the dialog is shown.</summary>
    public MiniPopstarData miniData = null!;
    public double sellPrice;
    public ManagerArea ManagerArea;

    public Image popstarIcon = null!;
    public Label sellPriceText = null!, popstarName = null!, popstarLv = null!, sellContent = null!;
    public Button CloseButton = null!, SellButton = null!, AdsSellButton = null!, BlackBoard = null!;

    PortraitCard card = null!;

    static PopstarController Service => GameController.PopstarController;

    public override void OnShow()
    {
        base.OnShow();
        UpdateData();
    }

    public void UpdateData()
    {
        var template = Service.TemplateOf(miniData);
        // The price grows a little faster than the level: level 1 gives SellMePrice itself, level
        // 10 about 14.45 times it.
        sellPrice = template.SellMePrice * Math.Pow(miniData.popstarLv, LevelExponent);
        card.Rarity = PopstarArt.CardRarity(template.RarityId);
        popstarIcon.Picture = Service.GetPopstarSprite(PopstarSprite.Icon, template.sprite);
        popstarLv.Text = $"LV.{miniData.popstarLv}";
        popstarName.Key = template.name;
        sellPriceText.Text = NumberFormatter.MinifyFormat(Math.Max(sellPrice, 0));
        // Reads back the name and price labels, so both must be set before this line.
        sellContent.Text = Texts.Format("Sell_Character_Content", popstarName.Text, $"<color=#2DD000>{sellPriceText.Text}</color>");
    }

    public void OnClickSellButton()
    {
        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Actor_Withdraw);
        Sell(sellPrice);
    }

    public void OnClickAdsSellButton()
    {
        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Actor_Withdraw);
        IronSourceController.Instance.ShowRewardedAd(() =>
        {
            // Runs only when the advert calls back, so the click alone sells nothing.
            Sell(sellPrice * AdvertFactor);
            LogSystem.LogAdvert("Sell Popstar", ++DataManager.Instance.SavegameData.doubleSellPopstar);
        });
    }

    public void RefreshSimDialog()
    {
        if (HumanResourceRoomController.Instance is { viewRef.isOpen: true } room)
            room.RefreshAfterSell();
    }

    void Sell(double price)
    {
        AddCash(price);
        GameController.ToastController.StartToast(Texts.Format("Sell_Popstar", NumberFormatter.MinifyFormat(price)));
        OnHide();
        Service.OnSellPopstar(miniData);
        // The room rebuilds its list from the owned popstars, so this must follow OnSellPopstar.
        RefreshSimDialog();
    }
}
