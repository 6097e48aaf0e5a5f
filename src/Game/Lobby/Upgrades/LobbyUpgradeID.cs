namespace ReruLumora.Game.Lobby.Upgrades;

/// <summary>Names for the ids of the lobby upgrades.</summary>
public enum LobbyUpgradeID
{
    snack_income = 1,
    lobby_tips_increase = 2,
    snack_income_interval = 3,
    lobby_grand = 4,
}
