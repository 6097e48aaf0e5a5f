namespace ReruLumora.Game.Cinema.Upgrades;

/// <summary>The name and description of a house upgrade.</summary>
public sealed class CinemaTextData
{
    [Key] public int houseid;
    [Key] public int upgradeid;
    public string title = ""; // a text key
    public string content = ""; // a text key; {0} is the param and {1} the buff value
}
