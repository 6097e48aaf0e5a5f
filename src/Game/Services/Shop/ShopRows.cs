using System.Globalization;

namespace ReruLumora.Game.Services.Shop;

/// <summary>What the cells of a shop row mean.</summary>
public static class ShopRows
{
    public const string None = "NULL";
    public const int CheapestChestItem = 80;

    const string NoItems = "0";

    /// <summary>The cash price of the next cheapest chest in this world.</summary>
    public static double CheapestChestPrice
    {
        get
        {
            var prices = DataManager.Instance.normalBoxPrice!.dataList;
            return prices[Math.Min(DataManager.Instance.SavegameData.CheapestChestBuyCount, prices.Count - 1)].price;
        }
    }

    extension(IAPData row)
    {
        public IAPType Group => (IAPType)row.iaptype;

        public bool HasProduct => row.productid != None;

        public bool IsCheapestChest => row.Group == IAPType.Chest && row.itemidlist == $"{CheapestChestItem}";

        /// <summary>A price in gems, or the cheapest chest's in cash, that the purse cannot meet; a real-money product and the free gift never are.</summary>
        public bool IsOutOfReach => row.gemprice > 0 && !row.HasProduct && row.Group != IAPType.FreeDailyReward
            && !(row.IsCheapestChest ? Prices.CanPay(CheapestChestPrice) : Prices.CanPay(row.gemprice, inGems: true));

        /// <summary>The item ids and their counts, as far as both lists reach.</summary>
        public List<(int Id, int Count)> Items =>
            row.itemidlist == NoItems ? [] : [.. Numbers(row.itemidlist).Zip(Numbers(row.itemcountlist))];

        public bool HasMatchingLists => row.itemidlist == NoItems || Numbers(row.itemidlist).Length == Numbers(row.itemcountlist).Length;

        /// <summary>The one item of a grid row, or its gems as an item; null if the item table lacks it.</summary>
        public ItemsEntity.Param? Item => row.itemidlist == NoItems
            ? SimulationController.Instance.SuperCashToItem(row.gemgain)
            : DataManager.Instance.ItemDictionary.GetValueOrDefault(Numbers(row.itemidlist).FirstOrDefault());

        public string PriceText => row.price == 0 ? Texts.Get("I2_FREE") ?? "" : row.price.ToString("0.00", CultureInfo.InvariantCulture);

        /// <summary>Counts by item id, for a view; uneven lists are reported.</summary>
        public Dictionary<int, int> ItemTable()
        {
            if (!row.HasMatchingLists)
                OrrinSay.E($"item and itemcount dismatch !! IAP ID: {row.productid}");
            Dictionary<int, int> counts = [];
            foreach (var (id, count) in row.Items)
                counts[id] = count;
            return counts;
        }

        public void ShowValue(Node tag, Label text) => (tag.Active, text.Text) = (row.value > 0, $"{NumberFormatter.ToInvariantCultureString(row.value)}x");
    }

    static int[] Numbers(string list) =>
        Array.ConvertAll(list.Split(';', StringSplitOptions.RemoveEmptyEntries), text => int.Parse(text, CultureInfo.InvariantCulture));
}
