namespace ReruLumora.Game.UI.Viewing;

/// <summary>A panel whose one picture is dragged about and zoomed with the wheel.</summary>
public abstract class PictureViewer : BasePanel, IDragHandler, IWheelHandler
{
    public const float minScale = 0.45f, maxScale = 1.8f;

    /// <summary>The scale that one notch of the wheel adds.</summary>
    const float zoomSpeed = 0.18f;

    protected abstract Node Subject { get; }

    protected override bool HidesWhenClosed => true;

    public override void Open()
    {
        base.Open();
        Subject.Scaled(1).AnchoredPosition = Vector2.Zero;
    }

    public void OnDrag(PointerEvent pointer) =>
        Subject.AnchoredPosition = Vector2.Clamp(Subject.AnchoredPosition + pointer.Delta, -Screen.Size / 2, Screen.Size / 2);

    public void OnWheel(float notches, Vector2 position) => Subject.Scaled(Math.Clamp(Subject.Scale.X + notches * zoomSpeed, minScale, maxScale));
}
