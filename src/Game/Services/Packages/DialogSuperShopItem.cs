/*
 * Sells one gem package as a grid cell that DialogSuperShop creates, fills through setProduct and
 * then connects to its purchase signals. The amount granted comes from the row's own superCash and
 * not from the product id reported back.
 */
namespace ReruLumora.Game.Services.Packages;

/// <summary>One gem package of the older gem shop.</summary>
public sealed class DialogSuperShopItem : BaseController
{
    public Image CashIcon = null!;
    public IAPButton iapButton = null!;
    public CoinController SuperCashGain = null!;
    public double superCash;
    public int Value; // Whole dollars.

    public Label BuyValue => iapButton.Label;

    /// <summary>
    /// Must run before the button is used, since IAPButton reports a failed purchase while its id
    /// is empty. A value of 23 puts 22.99 USD on the button.
    /// </summary>
    public void setProduct(string id, int value, double gems)
    {
        (iapButton.productId, Value, superCash) = (id, value, gems);
        SuperCashGain.SetMoney(gems);
        BuyValue.Text = IAPButton.PriceLabel(value);
    }

    public void onPurchaseSuccess(string product)
    {
        GameController.StopLoading();
        // The gems are added here; the effect that follows is given the same amount to display.
        AddSuperCash(superCash);
        CreateReceiveEffectSuperCash(DialogSuperShop.BoughtTitle, superCash, null);
    }

    public void onPurchaseFalse(string product) => GameController.StopLoading();

    [Template("Prefabs/Dialog/Component/DialogSuperShopItem")]
    static Node Template(DialogSuperShopItem row) =>
        Ui.Column(
            row.SuperCashGain = Kit.Heading().Node.Add(new CoinController { CoinType = CoinType.SuperCash }),
            row.CashIcon = Kit.Icon(null, 150),
            row.iapButton = IAPButton.Make().Width(244)).Gap(6).Sized(276, 350).Backed("Kit/Tile");
}
