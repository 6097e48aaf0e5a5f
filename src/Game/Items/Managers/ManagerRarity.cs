namespace ReruLumora.Game.Items.Managers;

/// <summary>The seniority of a manager.</summary>
public enum ManagerRarity
{
    Junior = 1,
    Senior = 2,
    Executive = 3,
}
