/*
 * Toggling the overlay sets its Active flag, and while it is updated it turns the reel and cycles
 * the dots in its text.
 */
namespace ReruLumora.Game.Core.Controllers;

/// <summary>The overlay that covers the main scene while the game waits for a reply.</summary>
public sealed class LoadingController : BaseController
{
    const float DegreesPerFrame = 5;
    const int DotStepsPerSecond = 2;

    public readonly string[] dotStr = [".", "..", "..."];
    public Label LoadingText = null!;
    public Image LoadingImage = null!;

    string? shownDots;

    public void ToggleLoading(bool isLoading) => Active = isLoading;

    protected override void OnUpdate()
    {
        LoadingImage.Node.Rotation -= DegreesPerFrame;
        // Each entry lasts half a second: at 1.7 s the product is 3.4, cut to 3, and 3 % 3 gives
        // the first entry again.
        var dots = dotStr[(long)(Clock.Time * DotStepsPerSecond) % dotStr.Length];
        // The text is formatted again only when the dots change, not every frame.
        if (dots != shownDots)
            LoadingText.Text = Texts.Format("Loading_Overlay", shownDots = dots);
    }

    [Template]
    static Node Template(LoadingController overlay) =>
        Ui.Box(Palette.Dim).Stretch().BlocksInput().OnLayer(Layers.System).Hidden().With(
            overlay.LoadingImage = Kit.Icon("Reel", 220).At(0, 70),
            overlay.LoadingText = Kit.Outlined(null, 56).At(0, -120));
}
