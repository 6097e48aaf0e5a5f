namespace ReruLumora.Game.UI.Counters;

/// <summary>Holds prices against the player's purse.</summary>
static class Prices
{
    public static double Cash => DataManager.Instance.CashByWorld(Worlds.None);

    public static bool CanPay(double price, bool inGems = false) => price <= (inGems ? DataManager.Instance.SuperCash : Cash);

    /// <summary>Like <see cref="CanPay"/>, but tells the player when the answer is no.</summary>
    public static bool Allow(double price, bool inGems = false)
    {
        if (CanPay(price, inGems))
            return true;
        BaseController.GameController.ToastController.StartToast(Davinci.I2Speaker(inGems ? "Not_Enough_Gems" : "Not_Enough_Popularities"));
        return false;
    }
}
