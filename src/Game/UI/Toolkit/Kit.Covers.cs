namespace ReruLumora.Game.UI.Toolkit;

public static partial class Kit
{
    /// <summary>
    /// A grey ground laid over a price's green one and under the price itself. It only looks: the tap
    /// still goes through, so the button can say why it refuses.
    /// </summary>
    public static Node CoverOver(Node ground)
    {
        var cover = Ui.Image("Kit/ButtonGrey").Named("Cover").Stretch().Node;
        ground.With(cover);
        cover.MoveToBack();
        return cover;
    }

    /// <summary>Shows the cover exactly while the purse cannot meet the price; views call it as often as the purse may change.</summary>
    public static void ShowShortOf(this Node cover, double price, bool inGems = false) => cover.Active = !Prices.CanPay(price, inGems);
}
