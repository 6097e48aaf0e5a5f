namespace ReruLumora.Game.Lobby.Upgrades;

/// <summary>One level of a box office's upgrade.</summary>
public sealed class BoxOfficeUpgradeData : UpgradeLevel
{
    [Key] public int boxofficeid; // runs on across worlds
}
