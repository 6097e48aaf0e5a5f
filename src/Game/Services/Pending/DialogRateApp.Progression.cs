/*
 * Builds the dialog as a bare Kit.Dialog frame, with no content added.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class DialogRateApp
{
    [Template("Prefabs/Dialog/DialogRateApp")]
    static Node Template(DialogRateApp dialog) => Kit.Dialog(null);
}
