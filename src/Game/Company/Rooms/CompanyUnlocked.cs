namespace ReruLumora.Game.Company.Rooms;

/// <summary>The saved state of one world's rooms.</summary>
public sealed class CompanyUnlocked
{
    public List<int> companyID = []; // The unlocked rooms, in unlock order.
    public List<SimulationEnum.CompanyName> companyHideList = [];
}
