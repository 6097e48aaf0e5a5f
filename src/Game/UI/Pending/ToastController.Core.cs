/*
 * Holds an optional label; StartToast accepts null and leaves the label untouched.
 */
namespace ReruLumora.Game.UI.Pending;

public partial class ToastController : Component
{
    public Label? ToastText;

    public void StartToast(string? text) { }
}
