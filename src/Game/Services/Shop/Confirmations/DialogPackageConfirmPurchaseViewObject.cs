namespace ReruLumora.Game.Services.Shop.Confirmations;

/// <summary>One line of a package's contents; the first is larger than the rest.</summary>
public sealed class DialogPackageConfirmPurchaseViewObject : Component
{
    public Image itemIcon = null!;
    public Label descText = null!, quantityText = null!;

    public void Show(ItemsEntity.Param item, int count) => (itemIcon.Picture, descText.Text, quantityText.Text) = (item.ItemSprite, item.ItemIAPDesc, $"x{count}");

    internal Node Line(bool isWide) =>
        Kit.Tile(
            itemIcon = Kit.Picture(null, 140, isWide ? 140 : 96),
            descText = Kit.Text(null, isWide ? 42 : 34).Left(),
            quantityText = Kit.Heading());
}
