namespace ReruLumora.Game.Services;

/// <summary>Puts the shop and the outside services into the main scene.</summary>
public static class ServicesScene
{
    public static void Furnish(MainScene scene)
    {
    }

    /// <summary>The roots that the title screen gets: the language choice and the login.</summary>
    public static Node[] BeginRoots() => [Ui.Host<SelectLanguageController>()];
}
