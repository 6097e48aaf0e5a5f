namespace ReruLumora.Game.Company;

/// <summary>Puts the company maps and their rooms into the main scene.</summary>
public static class CompanyScene
{
    public static void Furnish(MainScene scene)
    {
        scene.Systems.With(Ui.Host<CollaborationController>());
    }
}
