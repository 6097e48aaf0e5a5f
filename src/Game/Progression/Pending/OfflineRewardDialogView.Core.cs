/*
 * Supplies the dialog's template, one childless sheet, under its prefab path.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class OfflineRewardDialogView
{
    [Template("Prefabs/Dialog/OfflineRewardDialog")]
    static Node Template(OfflineRewardDialogView dialog) => Ui.Sheet("");
}
