namespace ReruLumora.Game.Items.Managers;

/// <summary>A hired manager and when its effect was last started.</summary>
public sealed class ManagerSavegame
{
    public int ManagerID;
    public string ManagerName = "";
    public int BuyOrder;
    public long TimeActiveSkill; // Ticks.
}
