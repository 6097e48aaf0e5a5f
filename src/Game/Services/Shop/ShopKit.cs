namespace ReruLumora.Game.Services.Shop;

/// <summary>The pieces that the shop's screens share.</summary>
static class ShopKit
{
    public static Image Banner() => Kit.Picture(null, 860, 280);

    /// <summary>Looks like a button; the whole entry around it is the real one.</summary>
    public static RowLayout PricePlate(params Node[] price) => Ui.Row(price).Gap(8).Pad(new Insets(16, 10, 16, 16)).Height(92).Backed("Kit/ButtonGreen");

    public static Node ValueTag(out Label value) =>
        Ui.Image("Services/Shop/Burst", 140, 140).At(Anchor.TopRight, 6, 14).Pulsing().With(
            value = Kit.Number(44).Sized(104, 54).At(0, 16),
            Kit.Outlined("IAP_Value", 26).At(0, -24));
}
