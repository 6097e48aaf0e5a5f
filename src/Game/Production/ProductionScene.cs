namespace ReruLumora.Game.Production;

/// <summary>Puts the studio slots and their panels into the main scene.</summary>
public static class ProductionScene
{
    public static void Furnish(MainScene scene)
    {
    }
}
