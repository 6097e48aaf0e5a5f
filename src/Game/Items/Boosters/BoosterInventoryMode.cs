namespace ReruLumora.Game.Items.Boosters;

/// <summary>What using a booster from the inventory does.</summary>
public enum BoosterInventoryMode
{
    BoosterMode = 0,
    SpeedUpMode = 1,
    LobbyMode = 2,
}
