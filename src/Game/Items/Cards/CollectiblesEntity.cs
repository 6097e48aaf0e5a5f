/*
 * Holds the card catalogue as a list, turning each table row into a Param with the naming that the
 * rest of the game reads.
 */
namespace ReruLumora.Game.Items.Cards;

/// <summary>The card catalogue.</summary>
public sealed class CollectiblesEntity
{
    public List<Param> Params = [];

    /// <summary>
    /// C# supplies no empty constructor once another is declared, so this one keeps an empty
    /// catalogue possible.
    /// </summary>
    public CollectiblesEntity()
    {
    }

    public CollectiblesEntity(IEnumerable<CollectibleData> rows) => Params = [.. rows.Select(row => new Param(row))];

    /// <summary>One card.</summary>
    public sealed class Param
    {
        public int CollectibleID;
        public int CollectibleType; // A ManagerArea.
        public int SkinNumber;
        public int RarityID; // A CollectibleRarity.
        public int Variant;
        public int MaxLevel;
        public bool IsActivated;
        public int SecondaryEffectId;
        public int SecondaryEffectTargetId;

        public Param()
        {
        }

        /// <summary>
        /// The activation flag and the two secondary effect fields have no column in the row, so
        /// they keep false and 0.
        /// </summary>
        public Param(CollectibleData row)
        {
            CollectibleID = row.collectibleid;
            CollectibleType = row.collectibletype;
            SkinNumber = row.skinnumber;
            RarityID = row.rarityid;
            Variant = row.variant;
            MaxLevel = row.maxlevel;
        }
    }
}
