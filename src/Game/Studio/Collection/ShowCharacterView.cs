/*
 * Shows the popstar chosen in the collection room on a decorated stage. Open has
 * CollectionRoomController put the picture into avatar, which is also the Subject handed to
 * PictureViewer.
 */
namespace ReruLumora.Game.Studio.Collection;

/// <summary>A popstar at full length, to be dragged about and zoomed with the wheel.</summary>
public sealed class ShowCharacterView : PictureViewer
{
    public Image avatar = null!;
    public Button btnClose = null!, btn_anyhwereClose = null!;

    protected override Node Subject => avatar;

    public override void Open()
    {
        base.Open();
        CollectionRoomController.Instance.SetShowCharacterUI(this);
    }

    /// <summary>
    /// A click on the backdrop invokes the close button's click, so both ways out share one
    /// handler. btnClose is assigned further down, which works because the lambda reads it only
    /// when clicked. The avatar blocks input, so that handling the picture doesn't also press the
    /// backdrop.
    /// </summary>
    [Template]
    static Node Template(ShowCharacterView view) =>
        Ui.Sheet("",
            view.btn_anyhwereClose = Ui.Box(Palette.Night).Named("Backdrop").Stretch().AsButton(squashes: false).OnClick(() => view.btnClose.Clicked.Invoke()),
            Kit.Rays(2200, Palette.Gem),
            Kit.Icon("Glow", 1300).Tinted(Palette.Gold),
            Ui.Image("Studio/Boards", 1080, 640).At(Anchor.Bottom).With(Kit.Bulbs().At(Anchor.Bottom, y: 360)),
            Ui.Image("Studio/Valance", 1080, 300).At(Anchor.Top),
            view.avatar = Ui.Image(null, 816, 1008).BlocksInput(),
            Kit.Outlined("Collection_Hint", 34).FillWidth().At(Anchor.Bottom, y: 140),
            view.btnClose = Kit.CloseButton().At(Anchor.TopRight, -20, -32).OnClick(() => PopUpUIManager.Instance.CloseCurrentUI()));
}
