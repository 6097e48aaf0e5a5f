namespace ReruLumora.Game.Scripts;

/// <summary>Puts the writing room and the poster room into the main scene.</summary>
public static class ScriptsScene
{
    public static void Furnish(MainScene scene)
    {
    }
}
