/*
 * Builds one chest's price tag. Build creates the item before its picture, heading and counter, so
 * that the layout can store the button and price label in it, and adds it to the finished node
 * last. OnCreate needs both ChestType and ChestPrice, since it looks up the chest's gem cost by
 * type and writes it into the counter.
 */
namespace ReruLumora.Game.Items.ChestShop;

/// <summary>One chest and its price in gems.</summary>
public sealed class DialogChestItem : BaseController
{
    /// <summary>It sells nothing, so it is drawn as a price tag.</summary>
    public Button ButtonBuy = null!;

    public ChestType ChestType;
    public CoinController ChestPrice = null!;

    public static DialogChestItem Build(ChestType type)
    {
        var item = new DialogChestItem { ChestType = type };
        return Kit.Section(
            Ui.Group(Kit.Rays(270, COLOR.COLOR_WORKER_RARITY[(int)type]), Kit.Picture(DATA_RESOURCES.IMAGE.CHEST[(int)type], 210, 210).Bobbing(6)).Sized(230),
            Kit.Heading(ChestLooks.NameKey(type), 34).Sized(236, 90),
            item.ButtonBuy = Kit.Counter("Gem", 220).Also(price => item.ChestPrice = price.Label.Node.Add<CoinController>()).AsButton(squashes: false)).Node.Add(item);
    }

    protected override void OnCreate() => ChestPrice.SetMoney(GameController.ChestController.Chest((int)ChestType).SuperCashCost, false, true, "");
}
