namespace ReruLumora.Game.Lobby.Upgrades;

/// <summary>The name and description of a box-office upgrade.</summary>
public sealed class BoxOfficeTextData
{
    [Key] public int worldid;
    [Key] public int upgradeid;
    public string title = ""; // a text key
    public string content = ""; // a text key
}
