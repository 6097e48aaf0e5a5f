namespace ReruLumora.Game.Studio;

/// <summary>Puts the head-up display and the celebrities' rooms into the main scene.</summary>
public static class StudioScene
{
    public static void Furnish(MainScene scene)
    {
    }
}
