namespace ReruLumora.Game.Items.Chests;

/// <summary>What the chest dialogs promise and charge.</summary>
public sealed class CollectiblePartsChestsEntity
{
    public List<Param> Params = [];

    /// <summary>One kind of chest.</summary>
    public sealed class Param
    {
        [Key] public int ChestID; // A ChestType.
        public int PartsInChest;
        public int DifferentPartsAmount;
        public double SuperCashCost;
    }
}
