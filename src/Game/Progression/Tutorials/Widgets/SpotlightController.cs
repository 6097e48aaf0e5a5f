/*
 * Darkens the screen around a square hole and blocks taps on the shades. Show moves the whole node
 * to a screen position, picks one of two arrows and fades the five images in, while Hide switches
 * the node off at once. Template only lays the shades around the porthole; Show decides which
 * images catch the pointer.
 */
namespace ReruLumora.Game.Progression.Tutorials.Widgets;

/// <summary>A square spotlight made of five panels, of which only the middle one lets the pointer through.</summary>
public sealed class SpotlightController : Component
{
    /// <summary>
    /// A side shade centred at (Far + Side) / 2 has its inner edge at Side / 2 = 120, exactly the
    /// rim of the porthole.
    /// </summary>
    const float Side = 240, Far = 2 * Screen.Height;
    const float Darkness = 0.6f, FadeSeconds = 1;

    public Image ImageCenter = null!, ImageLeft = null!, ImageRight = null!, ImageTop = null!, ImageBottom = null!;
    public Node topArrow = null!, bottomArrow = null!;
    public TutorialType tutorType;

    public List<Image> Images => field ??= [ImageCenter, ImageLeft, ImageRight, ImageTop, ImageBottom];

    public void Show(Vector2 position, bool isTopArrow)
    {
        Active = true;
        Node.ScreenPosition = position;
        (topArrow.Active, bottomArrow.Active) = (isTopArrow, !isTopArrow);
        foreach (var image in Images)
        {
            image.TakesInput = image != ImageCenter;
            // A fade left over from an earlier Show would otherwise run against the new one.
            image.KillTweens();
            image.FadeTo(Darkness, FadeSeconds).From(0);
        }
    }

    public void Hide() => Active = false;

    [Template]
    static Node Template(SpotlightController spot) =>
        Ui.Group(
            spot.ImageCenter = Ui.Image("Tutorial/Porthole", Side, Side),
            spot.ImageLeft = Panel(Far, Side).At(-(Far + Side) / 2, 0),
            spot.ImageRight = Panel(Far, Side).At((Far + Side) / 2, 0),
            spot.ImageTop = Panel(Far, Far).At(0, (Far + Side) / 2),
            spot.ImageBottom = Panel(Far, Far).At(0, -(Far + Side) / 2),
            spot.topArrow = TutorialOverlay.Arrow().Turned(180).At(0, Side / 2),
            spot.bottomArrow = TutorialOverlay.Arrow().At(0, -Side / 2))
        .Hidden();

    static Image Panel(float width, float height) => Ui.Image("Tutorial/Shade", width, height);
}
