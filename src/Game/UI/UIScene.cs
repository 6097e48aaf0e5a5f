namespace ReruLumora.Game.UI;

/// <summary>Puts the toast, the message boxes and the fly effects into the main scene.</summary>
public static class UIScene
{
    public static void Furnish(MainScene scene)
    {
        scene.Toast.With(Ui.Host<ToastController>());
        scene.DialogFlyLayer.With(Ui.Host<CashFlyEffect>());
        scene.Overlay.With(Ui.Host<FPSDisplay>());
    }
}
