/*
 * Shows one fixed poster picture and leaves the dragging and zooming to PictureViewer, which gets
 * the picture through Subject. The close button goes through the pop-up manager.
 */
namespace ReruLumora.Game.Scripts.PosterRoom;

/// <summary>A poster to be dragged about and zoomed; closing it returns to the options.</summary>
public sealed class ShowPosterView : PictureViewer
{
    public Button btnClose = null!;
    public Image poster = null!;

    protected override Node Subject => poster;

    public override void Close()
    {
        // The panel closes first, and only then does the option dialog open.
        base.Close();
        GameController.DialogController.DialogOption.OnShow();
    }

    [Template]
    static Node Template(ShowPosterView view) =>
        Ui.Sheet("",
            Ui.Image("Posters/Wall").Stretch().BlocksInput(),
            view.poster = Ui.Image(string.Format(DATA_IMAGE.POSTER_ICON_PROFESSIONAL, 3001), 800, 1120).BlocksInput(),
            Kit.Outlined("Collection_Hint", 34).FillWidth().At(Anchor.Bottom, y: 140),
            view.btnClose = Kit.CloseButton().At(Anchor.TopRight, -20, -33).OnClick(() => PopUpUIManager.Instance.CloseCurrentUI()));
}
