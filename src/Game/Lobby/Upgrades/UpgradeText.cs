namespace ReruLumora.Game.Lobby.Upgrades;

/// <summary>The name and description of an upgrade in one world.</summary>
public abstract class UpgradeText
{
    [Key] public int worldid;
    [Key] public int upgradeid;
    public string title = ""; // a text key
    public string content = ""; // the key of a text with {0} for the buff value or {1} for the parameter
}

/// <summary>The texts of a lobby upgrade.</summary>
public sealed class LobbyTextData : UpgradeText;

/// <summary>The texts of a box-office upgrade.</summary>
public sealed class BoxOfficeTextData : UpgradeText;
