namespace ReruLumora.Game.Studio.Collection;

/// <summary>A popstar at full length, to be dragged about and zoomed with the wheel.</summary>
public sealed class ShowCharacterView : BasePanel, IDragHandler, IWheelHandler
{
    public const float minScale = 0.45f, maxScale = 1.8f;

    /// <summary>The scale that one notch of the wheel adds.</summary>
    const float zoomSpeed = 0.18f;

    public Image avatar = null!;
    public Button btnClose = null!, btn_anyhwereClose = null!;

    protected override bool HidesWhenClosed => true;

    public override void Open()
    {
        base.Open();
        CollectionRoomController.Instance.SetShowCharacterUI(this);
        avatar.Scaled(1).Node.AnchoredPosition = Vector2.Zero;
    }

    public void OnDrag(PointerEvent pointer) =>
        avatar.Node.AnchoredPosition = Vector2.Clamp(avatar.Node.AnchoredPosition + pointer.Delta, -Screen.Size / 2, Screen.Size / 2);

    public void OnWheel(float notches, Vector2 position) => avatar.Scaled(Math.Clamp(avatar.Node.Scale.X + notches * zoomSpeed, minScale, maxScale));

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
