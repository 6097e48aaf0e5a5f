/*
 * Fills the layers of a main scene with its dialogs, toast, effects and cursor. Parts that the
 * controller refers to later are assigned to its members in the same expression that adds them to
 * a layer.
 */
namespace ReruLumora.Game.UI;

/// <summary>Puts the shared parts of the interface into the main scene.</summary>
public static class UIScene
{
    public static void Furnish(MainScene scene)
    {
        var controller = scene.Controller;
        controller.mainCanvas.Having(new ConstInit()).Having(new MainSizeController());
        // The manager finds its canvas by name, so the name is read from the node itself.
        scene.System<PopUpUIManager>().targetCanvasName = scene.Panels.Node.Name;
        (scene.Dialogs.tutorCanvas, scene.Dialogs.QuitGameDialogCanvas) = (scene.Tutorial, Ui.Sheet("Quit Canvas"));

        scene.Popups.With(Ui.Part<CommonMessageDialog>(), Ui.Part<PopupDialogManager>());
        scene.DialogFlyLayer.With(controller.CashFlyEffect = Ui.Part<CashFlyEffect>());
        scene.Toast.With(controller.ToastController = Ui.Part<ToastController>());
        // The quit canvas is read back here, so it has to be assigned before this call.
        scene.Overlay.With(
            scene.Dialogs.QuitGameDialogCanvas,
            controller.FPSCounter = Ui.Part<FPSDisplay>(),
            Ui.Part<CursorController>());
    }
}
