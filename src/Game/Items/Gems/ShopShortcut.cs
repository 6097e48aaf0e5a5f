namespace ReruLumora.Game.Items.Gems;

/// <summary>Opens the shop at one of its groups.</summary>
static class ShopShortcut
{
    public static void Open(IAPType group) => GameController.Instance.DialogController.DialogIAP.OnShow(() => IAPSystem.Instance.ScrollToGroup(group));
}
