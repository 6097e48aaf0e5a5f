namespace ReruLumora.Game.Progression;

/// <summary>Puts the objective notice, the milestones and the tutorial into the main scene.</summary>
public static class ProgressionScene
{
    public static void Furnish(MainScene scene)
    {
    }
}
