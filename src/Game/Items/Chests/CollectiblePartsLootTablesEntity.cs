namespace ReruLumora.Game.Items.Chests;

/// <summary>How the cards of each chest split by rarity.</summary>
public sealed class CollectiblePartsLootTablesEntity
{
    public List<Param> Params = [];

    /// <summary>One rarity's share of one chest.</summary>
    public sealed class Param
    {
        [Key] public int ChestID; // A ChestType.
        [Key] public int RarityID; // A CollectibleRarity.
        public int MinAmount; // Guaranteed in every chest.
        public int MinRoll; // With MaxRoll, a slice of a roll from 0 to 9,999.
        public int MaxRoll;

        public bool InRange(int randomNumber) => MinRoll <= randomNumber && randomNumber < MaxRoll;
    }
}
