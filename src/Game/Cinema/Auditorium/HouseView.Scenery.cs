/*
 * Builds the house's scenery and dresses it. The node builders run while Floor puts the house
 * together, and fill the lists and fields that the other methods use. Decorate then gives walls,
 * props, curtains and seats the pictures of a theme, and ShowStage picks the normal or the grand
 * stage with its screen and lights. Decorate has to come before ShowStage, because the grand stage
 * replaces the themed seats.
 */
namespace ReruLumora.Game.Cinema.Auditorium;

// The room itself: walls, stage, lights, seats and whoever works there.
public abstract partial class HouseView
{
    const float SeatPitch = 92;
    const float StageY = 146;
    static readonly Vector2 NormalScreenSize = new(540, 244), GrandScreenSize = new(618, 274);

    /// <summary>
    /// Images that change with the theme, entered by Decor. The family is the middle of the path:
    /// Room and Palace give Cinema/Room/Palace.
    /// </summary>
    readonly List<(Image Image, string Family)> decor = [];
    MoviePicture picture = null!;
    Node drapes = null!, crest = null!;

    protected void Decorate(HouseTheme theme)
    {
        foreach (var (image, family) in decor)
            image.Show($"Cinema/{family}/{theme}");
        ShowSeats($"Cinema/SeatBack/{theme}", "Cinema/SeatArms");
    }

    protected void ShowStage(bool isGrand)
    {
        // ChangeHouseScene picks its lights by this flag, so it is set before that call.
        imaxUpgraded = isGrand;
        imaxHouse.Active = crest.Active = isGrand;
        normalHouse.Active = drapes.Active = !isGrand;
        (isGrand ? normalHouseLight : imaxHouseLight).Active = (isGrand ? normalHouseScreenLight : imaxHouseScreenLight).Active = false;
        var size = isGrand ? GrandScreenSize : NormalScreenSize;
        switchMovieButton.Sized(size.X, size.Y).At(0, isGrand ? 11 : -1);
        if (isGrand)
            ShowSeats("Cinema/SeatBack/Grand", "Cinema/SeatArms/Grand");
        // Lights the chosen stage for the present state. It leaves the other stage's lights alone,
        // which is why they were put out above.
        ChangeHouseScene(State == HouseState.PlayingMovie);
    }

    Image Decor(string family, float width, float height) => Ui.Image(null, width, height).Also(image => decor.Add((image, family)));

    Node Room() => Decor("Room", Screen.Width, FloorHeight).With(Decor("Props", 150, 203).At(-458, -196));

    /// <summary>
    /// The cleaning curtain is cut for the larger screen, 309 a side, and the screen node clips
    /// what hangs over the smaller one.
    /// </summary>
    Node Proscenium() =>
        Ui.Group(
            normalHouse = Ui.Image("Cinema/Stage"),
            imaxHouse = Ui.Image("Cinema/GrandStage").Hidden(),
            // The screen is opaque, so the stage behind it is drawn only around it.
            switchMovieButton = Ui.Image("Cinema/BlankScreen").Fitted(ImageFit.Stretch).Also(screen => screen.IsSolid = true).Named("Screen").Clipped().With(
                endContent = Kit.Heading("House_The_End", 60).Hidden(),
                waitingStartContent = Ui.Column(Kit.Icon("Reel", 110).Spinning(8), Kit.Heading("House_Pick_Movie", 36)).Gap(4),
                countDownContent = Ui.Part<Countdown>().Hidden(),
                picture = Ui.Part<MoviePicture>().Hidden(),
                cleanCurtainAnim = Curtains("Curtain", GrandScreenSize.X / 2, GrandScreenSize.Y + 10).Hidden()).AsButton(squashes: false),
            drapes = Decor("Drapes", 660, 350).With(Kit.Bulbs().Width(590).At(0, 138)),
            crest = Ui.Image("Cinema/GrandCrest").Hidden()).At(0, StageY);

    Node Lights() =>
        Ui.Sheet("Lights",
            normalHouseLight = HouseLight(Palette.Gold),
            imaxHouseLight = HouseLight(Palette.Sky).Hidden(),
            normalHouseScreenLight = ScreenLight(Palette.Cream).Hidden(),
            imaxHouseScreenLight = ScreenLight(Palette.Sky).Hidden());

    static Node HouseLight(Color color) => Ui.Image("Cinema/Spotlights").Tinted(color).At(Anchor.Top);

    static Node ScreenLight(Color color) =>
        Ui.Sheet("ScreenLight",
            Ui.Box(Palette.Ink.WithAlpha(0.35f)).Sized(Screen.Width, 306).At(Anchor.Bottom),
            Ui.Image("Cinema/Beam").Tinted(color).At(0, -170));

    /// <summary>
    /// Builds MostRows rows whatever the capacity; ShowRows later places them and hides those not
    /// in use. A second run would add to the same lists.
    /// </summary>
    Node Seating()
    {
        for (var row = 0; row < MostRows; row++)
        {
            sitFansList.Add([]);
            sitList.Add([]);
            sitShadows.Add(Ui.Image("Cinema/SeatShadow", SeatPitch * sitPerRow + 24, 24).Fitted(ImageFit.Stretch).At(0, 2));
            checkPoints.Add(Ui.Group());
            rows.Add(Ui.Group(sitShadows[row]));

            // Pieces of one picture follow each other, so that they are drawn in one batch.
            Line(row, FansAndSit.Fan, x => Ui.Figure(null, null, 124).At(x, 10).Hidden());
            // The back follows the fan and the arms follow the back, so that the seat covers the
            // fan, who is seen from behind.
            Line(row, FansAndSit.SeatBack, x => Ui.Image(null, 86, 58).Fitted(ImageFit.Stretch).At(x, 27));
            Line(row, FansAndSit.SeatArms, x => Ui.Image(null, 106, 34).Fitted(ImageFit.Stretch).At(x, 15));
        }
        return Ui.Sheet("Seats", [.. rows, .. checkPoints]);

        void Line(int row, int type, Func<float, Node> pieceAt)
        {
            for (var seat = 0; seat < sitPerRow; seat++)
            {
                // Five seats land at -184, -92, 0, 92 and 184: the whole-number division gives 2,
                // which centres the row because sitPerRow is odd.
                var piece = pieceAt((seat - sitPerRow / 2) * SeatPitch);
                rows[row].With(piece);
                (type == FansAndSit.Fan ? sitFansList : sitList)[row].Add(piece.Add(new FansAndSit { type = type, row = row }));
            }
        }
    }

    Animator Curtains(string family, float halfWidth, float height)
    {
        var left = Decor(family, halfWidth + 2, height).Fitted(ImageFit.Stretch).At(0, 0).Pivoted(Anchor.Right);
        // Both halves hang from the middle by their right edge; this one is mirrored by its scale
        // of -1, so it covers the right side.
        var right = Decor(family, halfWidth + 2, height).Fitted(ImageFit.Stretch).At(0, 0).Pivoted(Anchor.Right).Scaled(-1, 1);
        // The lock curtain hangs shut at rest, so its Close does not move. The other rests open:
        // with a half width of 309, Rest holds 309, Close runs from 309 to 0, and Open from 0 to
        // 309.
        var startsShut = family == "LockCurtain";
        return Ui.Sheet("Curtains", left, right).Add<Animator>()
            .State("Rest", Slide(startsShut ? 0 : halfWidth, startsShut ? 0 : halfWidth))
            .State("Close", Slide(startsShut ? 0 : halfWidth, 0))
            .State("Open", Slide(0, halfWidth));

        AnimationClip Slide(float from, float to) =>
            new AnimationClip(CurtainSeconds).MoveX(left, (0, -from), (CurtainSeconds, -to)).MoveX(right, (0, from), (CurtainSeconds, to));
    }

    Node Cleaner()
    {
        const float Reach = 220, RoundSeconds = 8;
        var cleaner = Ui.Group(
            Ui.Figure("house_cleaner", "Work", 190),
            Ui.Image("Cinema/Suds", 110, 86).At(-84, 36).Pulsing(0.15f),
            Kit.Icon("Sparkles", 56).At(80, 70).Swaying(14),
            Kit.Bar(Palette.Sky, 24).Width(110).At(0, 208).Also(bar => cleaningTimeBar = bar.Fill)).At(0, -298);
        var content = Ui.Sheet("Cleaning", cleaner);
        // Clean walks from 220 to -220 in 4 seconds and is back by 8. Its single fade key restores
        // the opacity that End Clean takes to 0; without it the next cleaner would stay invisible.
        return content.Add<Animator>()
            .State("Clean", new AnimationClip(RoundSeconds, loops: true)
                .MoveX(cleaner, (0, Reach), (RoundSeconds / 2, -Reach), (RoundSeconds, Reach)).Fade(cleaner, (0, 1)))
            .State("End Clean", new AnimationClip(CurtainSeconds).Fade(cleaner, (0, 1), (CurtainSeconds, 0)))
            .Hidden();
    }

    static Node Snores()
    {
        Vector2[] sleepers = [new(-170, -4), new(30, 6), new(200, -50), new(-70, -96), new(140, -150), new(-210, -150)];
        // The last number runs from 1.6 to 2.75, so that no two sleepers bob in step.
        return Ui.Sheet("Sleep", [.. sleepers.Select((at, i) =>
            Ui.Group(Ui.Image("Cinema/Snore", 32, 32), Ui.Image("Cinema/Snore", 48, 48).At(32, 34))
                .Turned(-12).At(at.X, at.Y).Bobbing(12, 1.6f + i * 0.23f))]).Hidden();
    }
}
