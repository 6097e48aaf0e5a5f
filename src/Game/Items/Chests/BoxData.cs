namespace ReruLumora.Game.Items.Chests;

/// <summary>How many draws one chest makes.</summary>
public sealed class BoxData
{
    [Key] public int chestid; // A ChestType.
    public int totalresultamount;
}
