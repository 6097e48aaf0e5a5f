namespace ReruLumora.Game.Lobby.Paths;

/// <summary>A path under its name.</summary>
public sealed class StaticPathObject
{
    /// <summary>False for a second after each spawn.</summary>
    public bool spawnToken = true;
    public string pathName = "";
    public StaticPath aiPath = null!;
    public bool isDebugMode;
    public Color debugPathColor = Palette.Red;
}
