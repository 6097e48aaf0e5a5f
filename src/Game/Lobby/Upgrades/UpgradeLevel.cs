namespace ReruLumora.Game.Lobby.Upgrades;

/// <summary>One level of an upgrade of the lobby or of a box office.</summary>
public abstract class UpgradeLevel
{
    public const int InCash = 0, InGems = 1;

    [Key] public int upgradeid;
    [Key] public int level; // from 0
    public int effectid; // a NormalEffectID
    public double buffvalue;
    public double param;
    public int skillcosttype; // a level in any other currency than the two cannot be bought
    public double skillcost; // the price of reaching this level
}
