namespace ReruLumora.Game.Company.Rooms;

/// <summary>One company room of one world.</summary>
public sealed class CompanyModel(CompanyData row)
{
    public readonly int worldIndex = row.world;

    public int ID { get; } = row.id;
    public double UnlockCost { get; } = row.unlockcost;
    public string UnlockCondition { get; } = row.unlockconditionremark;

    /// <summary>The room's skill; the room table names none, so it is 0 for every room.</summary>
    public int SkillId { get; init; }
}
