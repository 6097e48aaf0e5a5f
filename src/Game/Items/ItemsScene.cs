namespace ReruLumora.Game.Items;

/// <summary>Puts the reward popups into the main scene.</summary>
public static class ItemsScene
{
    public static void Furnish(MainScene scene)
    {
        scene.Systems.With(Ui.Host<ReceiveItemController>());
    }
}
