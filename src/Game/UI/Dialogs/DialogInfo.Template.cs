/*
 * Builds the help dialog's frame and scroll list, and hands their parts to the fields that
 * OnCreate and OnShow use.
 */
namespace ReruLumora.Game.UI.Dialogs;

public sealed partial class DialogInfo
{
    [Template("Prefabs/Dialog/DialogInfo")]
    static Node Template(DialogInfo dialog) =>
        Kit.Dialog(null, dialog.list = Kit.ScrollList(dialog.templateItem = Ui.Part(Row)).Height(TallestList))
            .Also(frame =>
            {
                (dialog.titleText, dialog.closeButton, dialog.blackBoard) = (frame.Title, frame.Close, frame.Backdrop);
                dialog.scrollViewContent = dialog.list.Content;
            });

    /// <summary>
    /// AddRow writes the subtitle into child 0 and the paragraph into child 1, so these two must
    /// keep their order.
    /// </summary>
    static Node Row() =>
        Kit.Lines(
            Ui.Row(Kit.Icon("Bulb", 56), Kit.Heading(size: 40).Tinted(Palette.Velvet).Left()),
            Kit.Text(size: 34).Left())
        .Pad(new Insets(28, 22, 28, 32)).Backed("Kit/Tile");
}
