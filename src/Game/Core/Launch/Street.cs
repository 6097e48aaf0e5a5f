/*
 * Composes whole scenes from small parts: Lit and Dark each take the picture of the palace and the
 * people to stand before it, and add sky, name and weather around them. Movement that repeats goes
 * through Rolling, which starts half a repeat to one side and ends half a repeat to the other, so
 * the jump back is unseen if the picture matches itself at that distance. Nothing is kept between
 * calls, and each call builds new nodes.
 */
namespace ReruLumora.Game.Core.Launch;

/// <summary>The street before the picture house, as the title screen and the opening show it.</summary>
static class Street
{
    public const string GameName = "RERU LUMORA";

    /// <summary>
    /// Places the name between the two rows of bulbs in Lit, which are at 202 and 42.
    /// </summary>
    const float NameY = 118;

    /// <summary>A night with a full house: searchlights, chasing bulbs, and a line of text under the name.</summary>
    public static Node Lit(Image palace, params Node[] people) =>
        Ui.Sheet("Lit Street",
            Ui.Image("Core/Street/Dusk"),
            Stars(),
            Searchlight(x: -330, degrees: 8, seconds: 7),
            Searchlight(x: 330, degrees: -8, seconds: 5.5f),
            palace.Stretch(),
            Kit.Icon("Glow", 420).Tinted(Palette.Gold).At(0, 690).Pulsing(0.12f, 2),
            Kit.Icon("Star", 200).At(0, 690).Swaying(5, 3),
            Kit.Bulbs().Width(900).At(0, 202),
            Kit.Bulbs().Width(900).At(0, 42),
            Name().Tinted(Palette.Gold),
            Kit.Heading("Begin_Tagline", 42).OneLine().Sized(780, 70).At(0, -20)).With(people);

    /// <summary>
    /// The rain is added after the people, so that it falls in front of them. The name is the same
    /// label as in Lit, but grey and tilted by two degrees.
    /// </summary>
    public static Node Dark(Image palace, params Node[] people) =>
        Ui.Sheet("Dark Street", Ui.Image("Core/Street/Storm"), palace.Stretch(), Name().Tinted(Palette.Grey).Turned(-2)).With(people).With(Rain());

    /// <summary>Fans on both sides of the carpet.</summary>
    public static Node Crowd() =>
        Ui.Sheet("Crowd",
            Person("customer1001", "Cheer", -440, -510),
            Person("customer2001", "Wave", -300, -500),
            Person("customer1003", "Cheer", 300, -500, mirrored: true),
            Person("customer3001", "Cheer", 450, -515, mirrored: true),
            Person("photographer", "Work", -410, -640),
            Person("reporter", "Talk", 420, -640, mirrored: true));

    /// <summary>
    /// Mirroring is a horizontal scale of -1, so a later call that sets the scale afresh would have
    /// to keep the sign.
    /// </summary>
    public static Figure Person(string id, string animation, float x, float y, float height = 250, bool mirrored = false) =>
        Ui.Figure(id, animation, height).At(x, y).Scaled(mirrored ? -1 : 1, 1);

    /// <summary>Slides a repeating picture by one repeat, over and over.</summary>
    public static Node Rolling(Node picture, Vector2 repeat, float seconds) =>
        picture.Having(new Animator().State("Roll",
            new AnimationClip(seconds, loops: true).Eased(Ease.Linear).Move(picture, (0, -repeat / 2), (seconds, repeat / 2))));

    /// <summary>
    /// A band 600 high along the top edge, as wide as the screen.
    /// </summary>
    static Node Stars() => Kit.NightSky(stars: 12, Screen.Width, 600).At(Anchor.Top);

    static Label Name() => Kit.Outlined(null, 108).Saying(GameName).OneLine().Sized(880, 150).At(0, NameY);

    /// <summary>
    /// The pivot is at the foot of the beam, so that turning and swaying move its far end and leave
    /// the foot at y -200. Lit gives its two beams different periods, 7 and 5.5 seconds, which
    /// keeps them from swinging in step.
    /// </summary>
    static Image Searchlight(float x, float degrees, float seconds) =>
        Ui.Image("Core/Street/Beam").Pivoted(Anchor.Bottom).At(x, -200).Turned(degrees).Swaying(16, seconds);

    static Node Rain()
    {
        // Half the screen's height, used both as the distance between rows and as the repeat. The
        // two must stay equal, or the rain would jump at the end of each round.
        const float Sheet = Screen.Height / 2f;
        // Range(-1, 3) gives the rows -1, 0 and 1. Two rows of this height fill the screen, and
        // the third covers the gap as the group moves from half a Sheet above its middle to half a
        // Sheet below.
        return Rolling(Ui.Group([.. Enumerable.Range(-1, 3).Select(row => Ui.Image("Core/Street/Rain").At(0, row * Sheet).Node)]), new Vector2(0, -Sheet), 0.7f);
    }
}
