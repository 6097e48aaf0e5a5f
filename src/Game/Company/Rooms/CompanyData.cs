namespace ReruLumora.Game.Company.Rooms;

/// <summary>The price of one company room in one world.</summary>
public sealed class CompanyData
{
    [Key] public int world;
    [Key] public int id; // A CompanyName.
    public double unlockcost; // In the world's cash.
    public string remark = "";
    public string unlockconditionremark = "";
}
