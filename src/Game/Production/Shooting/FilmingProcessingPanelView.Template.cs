/*
 * Builds the filming panel: two bands that slide in from the top and bottom edges, and between and
 * upon them the viewfinder, the film strip and the desk. The Open and Close clips drive the
 * panel's state, as each calls back at its end. OpenPanelCallbacks then reveals the frame and
 * lifts the blocker, while ClosePanelCallBack switches the whole panel off. The nodes assigned
 * here are filled by SetData and by the countdown.
 */
namespace ReruLumora.Game.Production.Shooting;

public sealed partial class FilmingProcessingPanelView
{
    const float TopBand = 560, BottomBand = 640;
    const float StripAngle = 29.5f, FrameWidth = 220;

    /// <summary>The frames of the film strip that the actors take, counted from the middle one.</summary>
    static readonly int[] ActorFrames = [0, -1, 1];

    /// <summary>
    /// The order of the sheets matters: the one that closes the panel comes first, and the bands
    /// block input, so a tap on a band does not close it. The blocker comes last and stops taps
    /// while the bands are moving.
    /// </summary>
    [Template]
    static Node Template(FilmingProcessingPanelView panel)
    {
        // Shared by the clips and their events, so the callbacks run just as the slide ends.
        const float Seconds = 0.3f;
        var (top, bottom) = (Band(TopBand, Anchor.Top), Band(BottomBand, Anchor.Bottom));
        var root = Ui.Sheet("",
            panel.btn_anywhereClose = Ui.Sheet("Anywhere").AsButton(squashes: false).OnClick(panel.ClosePanel),
            // The top bar stays in view, for its gems.
            Ui.Group(top, bottom, panel.frameGroup = Ui.Sheet("Frame", panel.Viewfinder(), panel.FilmStrip(), panel.Desk()))
                .Stretch(new Insets(0, MainScene.TopBarHeight, 0, 0)).Clipped(),
            panel.blocker = Ui.Sheet("Blocker").BlocksInput());
        panel.anim = root.Add<Animator>()
            .State("Closed", Slide(from: 1, to: 1))
            .State("Open", Slide(from: 1, to: 0).Event(Seconds, panel.OpenPanelCallbacks))
            .State("Close", Slide(from: 0, to: 1).Event(Seconds, panel.ClosePanelCallBack));
        return root;

        // Offsets are shares of each band's height: 1 is out of view and 0 in place. Opening moves
        // the top band from 560 to 0 and the bottom one from -640 to 0.
        AnimationClip Slide(float from, float to) => new AnimationClip(Seconds)
            .MoveY(top, (0, from * TopBand), (Seconds, to * TopBand))
            .MoveY(bottom, (0, -from * BottomBand), (Seconds, -to * BottomBand));
    }

    /// <summary>
    /// Subtracting the anchor from one gives the opposite edge, so the bulbs run along the side of
    /// each band that faces the middle of the screen.
    /// </summary>
    static Node Band(float height, Vector2 edge) =>
        Ui.Box(Palette.Night).FillWidth().Height(height).At(edge).BlocksInput().With(
            Ui.Box(Palette.Ink).FillWidth().Height(BulbStrip.BulbSize + 8).At(Vector2.One - edge).With(Kit.Bulbs()));

    /// <summary>A member of the cast at a frame of the strip, facing the camera's way.</summary>
    Figure Actor(string figure, int place)
    {
        // Turns a position measured along and across the strip into x and y. Place 1 takes frame
        // -1, so along is -220 and across -92, which gives about (-146, -188). The place must be
        // an index into ActorFrames; SetData casts three actors at most.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(StripAngle));
        var (along, across) = (ActorFrames[place] * FrameWidth, -92);
        return Ui.Figure(figure, "Attack_Front_1", 180).At(along * cos - across * sin, along * sin + across * cos).Turned(StripAngle).Scaled(-spineScale / 100f, spineScale / 100f);
    }

    Node Viewfinder() =>
        Ui.Image("Production/Viewfinder").Stretch(new Insets(30, TopBand + 20, 30, BottomBand + 20)).With(
            Kit.Inline(Kit.Slab(Palette.Red).Sized(36).Pulsing(0.25f), Kit.Outlined("Shoot_Recording", 34)).At(Anchor.BottomLeft, 34, 26),
            timerTextonCam = Kit.Number(34).At(Anchor.BottomRight, -34, 26));

    /// <summary>
    /// The height leaves out the band's row of bulbs, BulbSize + 8, so the clipped strip stops
    /// short of it. SetData puts the actors into actorStartPoint, which sits between the strip and
    /// the reels, and OnUpdate turns the reels.
    /// </summary>
    Node FilmStrip() =>
        Ui.Group(
            Ui.Group(
                Ui.Image("Production/FilmStrip").Turned(StripAngle),
                actorStartPoint = Ui.Group(),
                rollB = Ui.Image("Production/Reel", 330, 330).At(-430, -210),
                rollS = Ui.Image("Production/Reel", 270, 270).At(410, 222)).At(-30, 0),
            ScreenWriterObj = Ui.Figure("writer", "Work", 220).At(270, -TopBand / 2 + 20),
            DirectorObj = Ui.Figure("director", "Talk", 240).At(430, -TopBand / 2 + 20),
            closeButton = Kit.CloseButton().At(Anchor.TopRight, -20, -20).OnClick(ClosePanel))
        .FillWidth().Height(TopBand - BulbStrip.BulbSize - 8).At(Anchor.Top).Clipped();

    /// <summary>
    /// The three skips and OK share one row, because ShowButtons shows either the skips or OK. The
    /// cover over the gem price is a node of its own, which OnUpdate switches by what the player
    /// can pay.
    /// </summary>
    Node Desk() =>
        Kit.Column(
            Kit.Row(
                Kit.Icon("Clapper", 120).Swaying(8, 0.9f),
                Kit.Lines(movieNameText = Kit.Heading().OneLine().Left().Height(60), starImage = Kit.Picture(null, 258, 60)).Gap(0)),
            // The time keeps to the bar's end, clear of the lesson's arrow, which points down at OK through the middle.
            Kit.Bar(Palette.Gold, 68).Also(bar => (timerProcessBar, timerText) = (bar.Fill, bar.Label.Aligned(TextAlign.Right))),
            Kit.Buttons(
                watchAdsBtn = Kit.MenuButton("Advert", "Shoot_Advert", Tone.Teal, 160).OnClick(SkipWithAdvert),
                useBoostBtn = Kit.MenuButton("Bolt", "Shoot_Booster", Tone.Blue, 160).OnClick(SkipWithBooster),
                useCashBtn = Kit.PriceButton("Gem", "Shoot_Finish").Height(160).OnClick(SkipWithGems).Also(button => (gemPriceText, gemCover) = (button.Price, Kit.CoverOver(button))),
                btn_OK = Kit.Button("BTN_OK", Tone.Green, "Check").Height(160).OnClick(OKCallback)))
        .Width(1020).Pad(new Insets(44, 40, 44, 62)).Backed("Kit/Window").At(Anchor.Bottom, y: 40);
}
