namespace ReruLumora.Game.Lobby.Upgrades;

/// <summary>Names for the lobby upgrades that earn cash.</summary>
public enum LobbySkill
{
    Snack_Income_Per_Tick = 1,
    Customer_Tips = 2,
    Snack_Income_Interval = 3,
}
