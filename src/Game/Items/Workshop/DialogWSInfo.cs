/*
 * Shows three fixed tips, each an icon with a text, in a dialog that the close button or a tap on
 * the backdrop hides.
 */
namespace ReruLumora.Game.Items.Workshop;

/// <summary>Explains cards and chests.</summary>
public sealed class DialogWSInfo : BaseDialog
{
    [Template("Prefabs/Dialog/DialogWSInfo")]
    static Node Template(DialogWSInfo dialog) =>
        Kit.Dialog("Workshop_Title", Tip("Chest", "Workshop_Tip_Chests"), Tip("UpGreen", "Workshop_Tip_Levels"), Tip("CheckGreen", "Workshop_Tip_Active"))
            .OnClose(dialog.OnHide, backdropToo: true);

    static Node Tip(string icon, string key) => Kit.Tile(Kit.Icon(icon, 110), Kit.Text(key).Left());
}
