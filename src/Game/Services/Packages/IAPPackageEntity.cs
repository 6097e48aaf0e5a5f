namespace ReruLumora.Game.Services.Packages;

/// <summary>The packages that go on timed sale.</summary>
public sealed class IAPPackageEntity
{
    public List<Param> Params = [];

    /// <summary>One package.</summary>
    public sealed class Param
    {
        [Key] public string ProductID = "";
        public string ProductIDSale = ""; // Empty without a sale variant.
        public List<int> ItemIDList = [];
        public List<int> ItemCountList = [];
        public Dictionary<int, int> ItemList = []; // Item id to count, built from the two lists at load.
        public double SuperCashGain;
        public int XValueAdvance; // The value multiplier shown on the package.
        public int IAPCost;
        public int IAPCostSale; // 0 means none.
        public int SalePercent;
        public long SaleDuration; // Seconds.
        public long SaleInterval; // Seconds; 0 or less never repeats.
        public bool SaleOneTimeOnly;
    }
}
