namespace ReruLumora.Game.Lobby.Upgrades;

/// <summary>The name and description of a lobby upgrade.</summary>
public sealed class LobbyTextData
{
    [Key] public int worldid;
    [Key] public int upgradeid;
    public string title = ""; // a text key
    public string content = ""; // a text key
}
