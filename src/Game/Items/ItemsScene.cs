namespace ReruLumora.Game.Items;

/// <summary>Puts the reward popup and the card room's panel into the main scene.</summary>
public static class ItemsScene
{
    public static void Furnish(MainScene scene)
    {
        scene.Popups.With(Ui.Part<ReceiveItemController>());
        scene.Panels.With(Ui.Part<CardManagementView>());
    }
}
