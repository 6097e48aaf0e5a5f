using System.Globalization;

namespace ReruLumora.Game.Services.Packages;

/// <summary>A button that buys a product. No store stands behind it, so the purchase completes at once.</summary>
public sealed class IAPButton : Button
{
    public string productId = "";

    public Signal<string> PurchaseCompleted { get; } = new();
    public Signal<string> PurchaseFailed { get; } = new();

    /// <summary>The label of a price in whole dollars: 2 reads "1.99 USD".</summary>
    public static string PriceLabel(int dollars) => string.Create(CultureInfo.InvariantCulture, $"{dollars - 0.01m} USD");

    public static IAPButton Make(string productId = "") =>
        Kit.SmallButton(null).Width(270).As<IAPButton>().Also(button => button.productId = productId);

    protected override void OnActivated()
    {
        base.OnActivated();
        (productId.Length > 0 ? PurchaseCompleted : PurchaseFailed).Invoke(productId);
    }
}
