/*
 * Builds the picture of a cinema hall and runs a film's trailer in it for a fixed time. The
 * template creates the controls and stores them in the fields, and Play then fills them from the
 * film and starts the countdown. When the countdown runs out, the callback tells TrailerScreen
 * that the trailer was watched; the close button is wired by TrailerScreen, not here.
 */
namespace ReruLumora.Game.Services.Adverts.Trailers;

/// <summary>The trailer of a classic film, with its countdown.</summary>
public sealed class TrailerView : Component
{
    /// <summary>
    /// Drives both the bar and the number of ticks, so the two end together.
    /// </summary>
    public const int Seconds = 5;

    /// <summary>
    /// The 600 by 270 picture is enlarged inside a clipped frame of the scaled size, 960 by 432.
    /// </summary>
    const float PictureScale = 1.6f;
    const int SeatsInRow = 6;

    public Button closeButton = null!;

    MoviePicture picture = null!;
    Label title = null!, tagline = null!;
    Image genreIcon = null!;
    StarRow stars = null!;
    Meter countdown = null!;

    public void Play(ClassicScriptBuilderData film, Action onWatched)
    {
        const int Taglines = 4;
        var genre = (SimulationEnum.MovieType)film.maintype;
        picture.Show(genre);
        genreIcon.Show($"Icons/Genre/{genre}");
        title.Key = film.scriptname;
        tagline.Key = $"Trailer_Tagline_{Dice.Range(1, Taglines + 1)}";
        stars.Show(film.rarityid);
        StartRoutine(CountDown(onWatched));
    }

    /// <summary>
    /// Shows 5, 4, 3, 2 and 1 for a second each, and only then reports the trailer as watched, so
    /// the label never shows 0.
    /// </summary>
    IEnumerator<Wait> CountDown(Action onWatched)
    {
        countdown.Fill.FillTo(1, Seconds);
        for (var left = Seconds; left > 0; left--)
        {
            countdown.Label.Text = Texts.Format("Trailer_Countdown", left);
            yield return Wait.Seconds(1);
        }

        onWatched();
    }

    [Template]
    static Node Template(TrailerView view) =>
        Ui.Image("Services/Trailer/Hall").Stretch().BlocksInput().With(
            Ui.Group(Ui.Group(view.picture = Ui.Part<MoviePicture>()).Sized(600, 270).Scaled(PictureScale))
                .Sized(600 * PictureScale, 270 * PictureScale).Clipped().At(0, 290),
            Ui.Image("Services/Trailer/Proscenium").Stretch(),
            Kit.Marquee(Kit.Title("Trailer_Title")).At(0, 640),
            Kit.Column(
                Kit.Inline(view.genreIcon = Kit.Icon(null, 84), view.stars = Kit.Stars(6, 64)),
                view.title = Kit.Outlined(null, 76).Tinted(Palette.Gold).OneLine().FillWidth().Height(110),
                view.tagline = Kit.Outlined(null, 40).FillWidth()).Gap(8).Width(940).At(0, -210).PopsIn(),
            Audience(firstPerson: 1, y: -690, shift: -45, height: 260),
            Audience(firstPerson: 4, y: -900, shift: 45, height: 300),
            view.countdown = Kit.Bar(Palette.Teal, 76).Width(860).At(Anchor.TopLeft, 40, -48),
            view.closeButton = Kit.CloseButton().At(Anchor.TopRight, -36, -34));

    static Node Audience(int firstPerson, float y, float shift, float height)
    {
        const int Townsfolk = 8;
        const float SeatWidth = 200;
        var row = Ui.Group().At(shift, y);
        for (var seat = 0; seat < SeatsInRow; seat++)
        {
            // Centres the row on its group: with six seats, x runs from -500 to 500 in steps of
            // 200.
            var x = (seat - (SeatsInRow - 1) / 2f) * SeatWidth;
            // The remainder wraps the cast round to the first person: firstPerson 4 seats
            // townsfolk 5, 6, 7, 8, 1 and 2. Seats 1 and 4 cheer, the others sit.
            row.With(
                Ui.Figure($"townsfolk{(firstPerson + seat) % Townsfolk + 1}", seat % 3 == 1 ? "Sit_Cheer" : "Sit", height).At(x, 0),
                Ui.Image("Cinema/SeatBack", 190, 145).At(x, 0));
        }

        return row;
    }
}
