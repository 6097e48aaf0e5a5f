namespace ReruLumora.Game.Lobby.Upgrades;

/// <summary>One level of a lobby upgrade.</summary>
public sealed class LobbyUpgradeData
{
    [Key] public int lobbyid; // the world
    [Key] public int upgradeid;
    [Key] public int level; // from 0
    public int effectid; // a NormalEffectID
    public double buffvalue;
    public double param;
    public int skillcosttype; // 0 is cash, 1 gems; anything else cannot be bought
    public double skillcost; // the price of reaching this level
}
