namespace ReruLumora.Game.Lobby.Upgrades;

/// <summary>One level of a box office's upgrade.</summary>
public sealed class BoxOfficeUpgradeData
{
    [Key] public int boxofficeid; // runs on across worlds
    [Key] public int upgradeid;
    [Key] public int level; // from 0
    public int effectid; // a NormalEffectID
    public double buffvalue;
    public double param;
    public int skillcosttype; // 0 is cash, 1 gems; anything else cannot be bought
    public double skillcost; // the price of reaching this level
}
