/*
 * Builds the poster preview and its animations. Two sheets lie on the same spot: the main one
 * shows the current tier, and the second slides in with the next one while the main slides out.
 * Each slide ends by calling ResetPoster, which redraws the main sheet at the viewed tier, and
 * then returns to Idle, where the second sheet is hidden again. The back of a new poster has an
 * animator of its own, apart from the switcher.
 */
namespace ReruLumora.Game.Scripts.PosterRoom;

public sealed partial class PosterPreviewView
{
    const float PosterY = 170, SlideSeconds = 0.35f;

    public Button btn_close = null!, btn_anywhereClose = null!, leftButton = null!, rightButton = null!, missionInfoButton = null!;
    public PosterSheet mainSheet = null!, secondSheet = null!;
    public Node posterBackAnim = null!, isNewTag = null!, isNewTag2 = null!;

    /// <summary>The back of the second poster. Only the main poster turns its back away, so this one stays hidden.</summary>
    public Node posterBackAnim2 = null!;
    public Image backGenre = null!;
    public Label titleText = null!, rarityText = null!, effectText = null!;

    /// <summary>
    /// Switch triggers its two slide states by name, so those strings must match the ones in the
    /// template.
    /// </summary>
    Animator switcher = null!;

    /// <summary>
    /// The backdrop's handler reads btn_close only when clicked, as that button is built later in
    /// this same expression. The switcher comes in a call after the sheet is built, because Slide
    /// needs mainSheet and secondSheet to be set already.
    /// </summary>
    [Template]
    static Node Template(PosterPreviewView view) =>
        Ui.Sheet("",
            view.btn_anywhereClose = Ui.Image("Posters/Wall").Named("Backdrop").Stretch().AsButton(squashes: false).OnClick(() => view.btn_close.Clicked.Invoke()),
            Kit.Rays(1500, Palette.Gold.WithAlpha(0.6f)).At(0, PosterY),
            view.mainSheet = Ui.Part<PosterSheet>().At(0, PosterY).With(view.isNewTag = PosterSheet.NewMark(), view.posterBackAnim = view.Unveiling().Hidden()),
            view.secondSheet = Ui.Part<PosterSheet>().At(0, PosterY).With(view.isNewTag2 = PosterSheet.NewMark(), view.posterBackAnim2 = Back().Hidden()),
            Kit.Marquee(view.titleText = Kit.Title()).Width(900).At(Anchor.Top, y: -160),
            view.leftButton = Kit.IconButton("ArrowLeft", Tone.Gold, 120).At(-440, PosterY).OnClick(view.OnClickLeftButton),
            view.rightButton = Kit.IconButton("ArrowRight", Tone.Gold, 120).At(440, PosterY).OnClick(view.OnClickRightButton),
            Ui.Column(view.rarityText = Kit.Heading(null, 52), Kit.Divider(), view.effectText = Kit.Paragraph().Height(110))
                .Width(820).Pad(36, 24).Backed("Kit/Plate", Palette.Cream).BlocksInput().At(0, -470),
            view.missionInfoButton = Kit.Button("Poster_Missions", Tone.Blue, "Medal").Width(460).At(Anchor.Bottom, y: 150).OnClick(view.OnClickMissionInfoButton),
            view.btn_close = Kit.CloseButton().At(Anchor.TopRight, -20, -33))
        .Having(view.switcher = new Animator()
            .State("Idle", view.Slide(1).Still().Show(view.secondSheet, (0, false)))
            .State("SwitchRight", view.Slide(1), then: "Idle")
            .State("SwitchLeft", view.Slide(-1), then: "Idle"));

    /// <summary>
    /// The sign of from is the side the second sheet enters by. With a width of 1080, Slide(1)
    /// moves it from 1080 to 0 while the main sheet goes from 0 to -1080; Slide(-1) mirrors both.
    /// The second sheet must already hold the new tier, which Switch sees to.
    /// </summary>
    AnimationClip Slide(int from) =>
        new AnimationClip(SlideSeconds)
            .Show(secondSheet, (0, true))
            .MoveX(mainSheet, (0, 0), (SlideSeconds, -from * Screen.Size.X))
            .MoveX(secondSheet, (0, from * Screen.Size.X), (SlideSeconds, 0))
            .Event(SlideSeconds, ResetPoster);

    static Image Back() => Ui.Image("Scripts/CardBack").Stretch(-4).Fitted(ImageFit.Stretch);

    /// <summary>The back of a new poster, which trembles and then turns away.</summary>
    Node Unveiling()
    {
        var back = Back().With(backGenre = Ui.Image(null, 320, 420));
        // The back tilts by 2 degrees each way between 0.2 and 0.65 seconds, then narrows to zero
        // width from 0.7 to 1.1, which looks like a turn, and is hidden at the end.
        return Ui.Sheet("Back", back).Having(new Animator().State("Unveil", new AnimationClip(1.1f)
            .Turn(back, (0.2f, 0), (0.35f, 2), (0.5f, -2), (0.65f, 0))
            .Scale(back, (0.7f, Vector2.One), (1.1f, Vector2.UnitY))
            .Show(back, (0, true), (1.1f, false))));
    }
}
