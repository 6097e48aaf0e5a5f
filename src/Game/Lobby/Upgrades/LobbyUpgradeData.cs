namespace ReruLumora.Game.Lobby.Upgrades;

/// <summary>One level of a lobby upgrade.</summary>
public sealed class LobbyUpgradeData : UpgradeLevel
{
    [Key] public int lobbyid; // the world
}
