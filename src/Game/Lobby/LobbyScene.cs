namespace ReruLumora.Game.Lobby;

/// <summary>Puts the lobby and the box offices into the main scene.</summary>
public static class LobbyScene
{
    public static void Furnish(MainScene scene)
    {
    }
}
