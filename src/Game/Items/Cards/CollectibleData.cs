namespace ReruLumora.Game.Items.Cards;

/// <summary>One card as the table has it.</summary>
public sealed class CollectibleData
{
    [Key] public int collectibleid;
    public int collectibletype; // A ManagerArea.
    public int skinnumber;
    public int rarityid; // A CollectibleRarity.
    public int variant;
    public int maxlevel;
}
