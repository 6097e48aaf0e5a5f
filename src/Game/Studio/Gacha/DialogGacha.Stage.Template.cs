/*
 * Builds the stage of the reveal and the animator that plays it. RevealStage creates the nodes,
 * sets the fields that OnClickTapButton fills with the drawn popstar, and makes a clip for each of
 * three degrees of grandeur. Init holds the first frame until the tap; the trigger chosen from the
 * stars then plays one of the clips, and each of them ends in gacha_idle.
 */
namespace ReruLumora.Game.Studio.Gacha;

// The reveal: an envelope before a closed curtain, a silhouette in the searchlights, and then the popstar.
public sealed partial class DialogGacha
{
    /// <summary>The tutorial waits for a clip with "_idle" in its name.</summary>
    const string Revealed = "gacha_idle";

    Animator RevealStage()
    {
        // Each curtain is 560 wide: closed, the two overlap by 40 across the 1080 of the boards,
        // and moved by 500 each leaves 60 in view at its side.
        const float CurtainOpen = 500;
        Node gloom, rays, crownRays, figure, confetti, left, right, envelope, credits, flash;
        // With 5 stars the index is (5 - 1) / 2 = 2, past both entries, so ShowOnly hides them
        // both.
        rareBGList = [Backdrop(Palette.Blue), Backdrop(Color.Hex(0x8447CF))];
        // The row for n stars sits at index n - 1, which is the index that OnClickTapButton passes
        // to ShowOnly, so the order of this list matters.
        starList = [.. Enumerable.Range(1, GachaFiles.Groups).Select(stars => Kit.Stars(stars, 116).At(Anchor.Top, y: -330).Node)];

        // The order of the children is their depth: the figure comes before the curtains and is
        // covered by them, the envelope comes after them, and the flash is added last so that it
        // whitens the whole stage.
        var stage = Ui.Box(Color.Hex(0xF59A1E)).Named("Stage").Stretch().BlocksInput().With([.. rareBGList]).With(
            rays = Ui.Group(
                Kit.Rays(1900, Palette.Cream.WithAlpha(0.75f)),
                crownRays = Ui.Group(Kit.Rays(1500, Color.White).Turned(15)).Scaled(-1, 1),
                Kit.Icon("Glow", 1100)).At(0, 60),
            Ui.Image("Studio/Boards", 1080, 640).At(Anchor.Bottom, y: 130),
            Ui.Box(Palette.Night).FillWidth().Height(140).At(Anchor.Bottom),
            Kit.Bulbs().At(Anchor.Bottom, y: 490),
            Ui.Image("Studio/Podium", 620, 188).At(Anchor.Bottom, y: 545),
            gloom = Ui.Sheet("Gloom", Ui.Box(Palette.Ink.WithAlpha(0.5f)).Stretch(), Searchlight(-260, 600, 1.1f), Searchlight(260, 600, 1.4f)),
            figure = Ui.Group(popstarFullBody = Ui.Image(null, 640, 790).At(Anchor.Bottom).Pulsing(0.012f, 1.8f)).At(Anchor.Bottom, y: 630),
            left = Ui.Image("Studio/Curtain", 560, 1400).Fitted(ImageFit.Stretch).At(Anchor.TopLeft),
            right = Ui.Group(Ui.Image("Studio/Curtain", 560, 1400).Fitted(ImageFit.Stretch).Scaled(-1, 1)).Sized(560, 1400).At(Anchor.TopRight),
            Ui.Image("Studio/Valance", 1080, 300).At(Anchor.Top).With(Kit.Bulbs().At(Anchor.Top, y: -36)),
            Audience(),
            confetti = Ui.Host<Confetti>(),
            credits = Kit.Column(
                Kit.Marquee(popstarNameText = Kit.Title()).Width(860),
                Kit.Plate(Palette.Cream, popstarTypeIcon = Kit.Icon(null, 72), popstarTypeText = Kit.Heading()).Pad(30, 10)).Gap(14).At(Anchor.Bottom, y: 205),
            envelope = Kit.Fanfare(700, Ui.Image("Studio/Envelope").Swaying()).At(0, 200),
            TapButton = Ui.Sheet("Tap", Kit.Outlined("Gacha_Tap", 60).At(Anchor.Bottom, y: 330).Pulsing()).AsButton(squashes: false).OnClick(OnClickTapButton),
            GachaContinueButton = Kit.Button("Gacha_Continue", Tone.Gold).Width(460).At(Anchor.Bottom, y: 50).PopsIn().OnClick(OnClickGachaContinueButton))
            .With([.. starList])
            .With(flash = Ui.Box(Color.White).Stretch());

        // The first frame of any reveal is also the picture that waits for the tap.
        return stage.Node.Add(new Animator()
            .State("Init", Reveal(grandeur: 0).Still())
            .State("1-3", Reveal(grandeur: 0), then: Revealed)
            .State("4-5", Reveal(grandeur: 1), then: Revealed)
            .State("6", Reveal(grandeur: 2), then: Revealed)
            .State(Revealed));

        // Makes a clip whose times count from the tap. Grandeur leaves the course of events alone
        // and only adds to it: above 0 brings confetti, above 1 the crown rays, and each step
        // lengthens the flash by 0.15 seconds and swells the figure by a further 0.05.
        AnimationClip Reveal(int grandeur)
        {
            // The keys are set relative to LightsUp because WaitGachaAnimation waits for the same
            // constant before its fanfare; fixed numbers would let light and sound drift apart.
            // The flash peaks just as the silhouette turns into the coloured picture, and the
            // continue button appears only at the very end.
            var clip = new AnimationClip(RevealSeconds)
                .Scale(envelope, (0, 1), (0.15f, 0.85f), (0.45f, 1.8f)).Fade(envelope, (0.15f, 1), (0.45f, 0))
                .MoveX(left, (0.3f, 0), (1.3f, -CurtainOpen)).MoveX(right, (0.3f, 0), (1.3f, CurtainOpen))
                .Show(gloom, (0, true), (LightsUp, false))
                .Tint(popstarFullBody, (LightsUp - 0.05f, Palette.Ink), (LightsUp, Color.White))
                .Fade(flash, (LightsUp - 0.12f, 0), (LightsUp, 1), (LightsUp + 0.3f + 0.15f * grandeur, 0))
                .Scale(figure, (0.3f, 0.8f), (LightsUp, 0.9f), (LightsUp + 0.2f, 1.1f + 0.05f * grandeur), (LightsUp + 0.5f, 1))
                .Scale(rays, (LightsUp - 0.05f, 0), (LightsUp + 0.4f, 1))
                .Show(confetti, (0, false), (LightsUp, grandeur > 0))
                .Show(crownRays, (0, grandeur > 1))
                .Show(GachaContinueButton, (0, false), (RevealSeconds, true))
                .Eased(Ease.OutBack)
                .Scale(credits, (LightsUp + 0.25f, 0), (LightsUp + 0.6f, 1));
            // The place counts within its own row, so the first star of each row starts at 2.2
            // seconds, and a sixth grows from 2.8 to 3.1, just inside the 3.15 of the clip. All
            // rows are animated, since the clip is built before the stars are known.
            foreach (var (place, star) in starList.SelectMany(row => row.Children.Index()))
                clip.Scale(star, (LightsUp + 0.2f + 0.12f * place, 0), (LightsUp + 0.5f + 0.12f * place, 1));
            return clip;
        }
    }

    /// <summary>
    /// Seats stand 180 apart from x = 90, so the sixth is at 5.5 * 180 = 990 and the six share out
    /// a width of 1080. Seats 1 and 4, counted from 0, sit still while the others cheer.
    /// </summary>
    static Node Audience()
    {
        const float SeatWidth = 180;
        string[] guests = ["customer1004", "customer2001", "customer4001", "customer3002", "customer1001", "customer2003"];
        return Ui.Sheet("Audience", [.. guests.Select((guest, seat) => Ui.Group(
            Ui.Figure(guest, seat % 3 == 1 ? "Sit" : "Sit_Cheer", 250).At(0, 20),
            Ui.Image("Kit/ButtonDanger", SeatWidth - 8, 150).At(0, 20)).At(Anchor.BottomLeft, (seat + 0.5f) * SeatWidth))])
            .Having(new CanvasGroup { Tint = Palette.Grey });
    }

    static Node Backdrop(Color color) => Ui.Box(color).Stretch();
}
