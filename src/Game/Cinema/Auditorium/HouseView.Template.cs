/*
 * Puts the node tree of a floor together and stores its parts in the fields that the rest of
 * HouseView works on, so Floor must run before a state is shown. It makes two layers: the open
 * house with room, stage, seats, poster and readouts, and the locked front, hidden at first.
 * Clicks on the room and the poster case are passed to the screen's button.
 */
namespace ReruLumora.Game.Cinema.Auditorium;

// The signs and controls that every house has. Offsets are from the middle of the floor.
public abstract partial class HouseView
{
    protected const float SideColumnX = 438;

    /// <summary>
    /// Taken down before the lock curtain opens, and put back by SetLockContent.
    /// </summary>
    Node lockSign = null!;

    /// <summary>A whole floor, with <paramref name="fittings"/> in front of the audience.</summary>
    protected Node Floor(params Node[] fittings) =>
        Ui.Group(
            houseContent = Ui.Sheet("House",
                Room().AsButton(squashes: false).OnClick(PickMovie),
                Proscenium(),
                Lights(),
                Seating(),
                cleaningContent = Cleaner(),
                sleepContent = Snores(),
                Faces(),
                PosterCase().At(-SideColumnX, 132),
                Earnings()).With(fittings),
            lockedContent = Ui.Sheet("Locked",
                lockCurtainAnim = Curtains("LockCurtain", Screen.Width / 2, FloorHeight),
                lockSign = Ui.Sheet("Sign",
                    Ui.Image("Cinema/Ropes").At(0, -216),
                    Kit.Marquee(Kit.Title("Cinema_Closed")).At(0, 110),
                    Kit.Icon("Lock", 110).At(0, 206).Swaying(4, 3)),
                unlockSpriteButton = Kit.PriceButton(key: "House_Unlock").Sized(380, 140).At(0, -56).OnClick(OnClickUnlockButton)).Hidden(),
            Kit.Plate(Palette.Cream, titleText = Kit.Heading(null, 32).OneLine()).Pad(18, 6).At(-SideColumnX, 276),
            Ui.Box(Palette.Gold).Also(beam => (beam.OutlineWidth, beam.OutlineColor, beam.Shade) = (4, Palette.Ink, 5))
                .Sized(Screen.Width + 8, 28).At(Anchor.Bottom, y: -2).With(Kit.Bulbs().At(Anchor.Center)))
        .Sized(Screen.Width, FloorHeight).Clipped();

    /// <summary>The words that rise from a house when it pays.</summary>
    protected static AnimationClip Payout(Label amount) =>
        new AnimationClip(CoinTapSeconds).MoveY(amount, (0, 0), (CoinTapSeconds, 90)).Fade(amount, (0, 1), (0.7f, 1), (CoinTapSeconds, 0));

    /// <summary>
    /// Raises the screen button's own click, so a handler added there serves the room, the screen
    /// and the poster case.
    /// </summary>
    void PickMovie() => switchMovieButton.Clicked.Invoke();

    /// <summary>
    /// The add icon comes first, so that the poster lies over it: ShowMovie leaves the icon active
    /// for a classic movie.
    /// </summary>
    Node PosterCase() =>
        Ui.Image("Cinema/PosterFrame", 156, 206).Fitted(ImageFit.Stretch).With(
            emptyAddIcon = Ui.Image("Kit/ButtonGreen", 92, 92).With(Kit.Icon("Plus", 56).At(0, 3)).Pulsing(),
            posterImage = Ui.Image().Fitted(ImageFit.Stretch).Stretch(),
            normalMovieTypeIcon = Ui.Image().Fitted(ImageFit.Stretch).Stretch(),
            starImage = Kit.Picture(null, 156, 40).At(2, -100),
            movieGradeIcon = Kit.Picture(null, 72, 72).At(-58, 80),
            movieRedPoint = Kit.RedPoint().Hidden()).AsButton().OnClick(PickMovie);

    /// <summary>
    /// One bar supplies both stateFillBar, which SetStateFillBar moves, and the label on which
    /// ShowTime writes.
    /// </summary>
    Node Earnings() =>
        Ui.Sheet("Readouts",
            movieStateText = Kit.Outlined(null, 27).Sized(186, 76).At(SideColumnX, 272),
            stateProgressBar = Kit.Bar(Palette.Green, 42).Width(184).At(SideColumnX, 214)
                .Also(bar => (stateFillBar, movieTimeText) = (bar.Fill, bar.Label)),
            fanNumText = Kit.Number(28).At(0, 0).Hidden(),
            coinPerSecGroup = Kit.Plate(Palette.Cream, coinPerSecText = Kit.Heading(null, 28).OneLine().Sized(164, 44)).Pad(14, 8).With(
                Kit.Icon("Coin", 56).At(0, 46),
                coinPerSecUpArrow = Kit.Icon("UpGreen", 48).At(70, 42),
                coinPerSecDownArrow = Kit.Icon("DownRed", 48).At(70, 42).Bobbing(5)).At(SideColumnX, 80).Hidden(),
            boostedCoinPerSecGroup = Kit.Icon("Bolt", 56).At(SideColumnX - 60, 126).Hidden(),
            warningBanner = Kit.Chip("House_Low_Popularity", Palette.Red).At(0, 290).Hidden());

    Node Faces()
    {
        // The order counts: a house of up to two rows uses the first place alone, and one of five
        // or more uses all three.
        facePosList = [Ui.Group().At(130, 10), Ui.Group().At(-150, -40), Ui.Group().At(30, -100)];
        // The order must match Good, Normal and Bad in AudienceFeedback, which index this array.
        // The names matter too: FeedbackWordOf returns them, and RandomPickEmoji chooses pictures
        // by them.
        faceList = [Face("Good"), Face("Normal"), Face("Bad")];
        // The faces share one group, which DoFaceBubbleAnim moves to the drawn place and which
        // also holds the bubbles.
        return Ui.Sheet("Faces", facePosList).With(Ui.Group([.. faceList]));

        static Image Face(string name) => Kit.Picture(null, 96, 101).Named(name);
    }
}
