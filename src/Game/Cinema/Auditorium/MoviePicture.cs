/*
 * Plays a looping eight-second scene on a screen, chosen by the movie's genre. Template creates
 * the nodes without pictures and registers two clips, Meeting and Chase, on one animator. Show
 * later fills in the pictures for a genre and starts one of the clips, whose timed events call
 * Direct to change what the two figures perform. Show relies on the fields that Template assigns,
 * so the view has to be built first.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Cinema.Auditorium;

/// <summary>The moving picture on a screen: two players act out a scene of the movie's genre before a panning set.</summary>
public sealed class MoviePicture : Component
{
    const float SceneSeconds = 8, StageFloorY = -106;

    Image set = null!, emblem = null!;
    Figure lead = null!, foil = null!;
    Animator scene = null!;
    /// <summary>
    /// The Meeting clip's event reads this when it fires, not when the clip is built, so a single
    /// clip serves every genre that Show gives it.
    /// </summary>
    string climax = "Act";

    [Template]
    static Node Template(MoviePicture view)
    {
        var film = Ui.Sheet("Picture",
            // Every set is opaque and overhangs the screen, which then need not be drawn beneath it.
            view.set = Kit.Picture(null, 740, 278).Also(set => set.IsSolid = true),
            view.emblem = Kit.Picture(null, 84, 84).At(0, 66),
            view.lead = Ui.Figure(null, null, 160).At(0, StageFloorY),
            view.foil = Ui.Figure(null, null, 160).At(0, StageFloorY));
        view.scene = film.Add<Animator>().State("Meeting", view.Meeting()).State("Chase", view.Chase());
        return film;
    }

    public void Show(MovieType genre)
    {
        // Replaced before any asset name is made from it, so set, emblem, figures and clip all
        // agree on Comedy.
        if (genre == MovieType.All)
            genre = MovieType.Comedy;
        set.Show($"Cinema/Set/{genre}");
        emblem.Show($"Icons/Emblem/{genre}");
        lead.Show($"lead_{genre}");
        foil.Show($"foil_{genre}");
        climax = genre switch
        {
            MovieType.Epic or MovieType.Western or MovieType.War => "Attack_Front_1",
            MovieType.Musical or MovieType.Youth or MovieType.Science => "Cheer",
            _ => "Act",
        };
        scene.Play(genre is MovieType.Action or MovieType.Comedy or MovieType.Horror or MovieType.Suspense ? "Chase" : "Meeting");
    }

    /// <summary>
    /// The event times repeat the key times of the moves: the figures run in until 1.8, stand 140
    /// apart until 6.6 and run off by 8. Change a key and its event together, or a figure runs on
    /// the spot or slides while talking.
    /// </summary>
    AnimationClip Meeting() =>
        Filmed()
            .MoveX(lead, (0, -360), (1.8f, -70), (6.6f, -70), (SceneSeconds, -360))
            .MoveX(foil, (0, 360), (1.8f, 70), (6.6f, 70), (SceneSeconds, 360))
            .Scale(emblem, (3, 0), (3.4f, 1.2f), (3.8f, 1), (6.2f, 1), (6.6f, 0))
            .Event(0, () => Direct("Run_Front_2", "Run_Front_1"))
            .Event(1.8f, () => Direct("Talk", "Talk"))
            .Event(3.2f, () => Direct(climax, climax))
            .Event(6.6f, () => Direct("Run_Front_1", "Run_Front_2"));

    /// <summary>
    /// Both figures cover 210 in each half, so the gap stays 150: -180 and -30 at the start, 30 and
    /// 180 at the turn. On the way back the one that was chasing is in front.
    /// </summary>
    AnimationClip Chase() =>
        Filmed()
            .MoveX(lead, (0, -180), (SceneSeconds / 2, 30), (SceneSeconds, -180))
            .MoveX(foil, (0, -30), (SceneSeconds / 2, 180), (SceneSeconds, -30))
            .Scale(emblem, (3.4f, 0), (3.8f, 1.2f), (4.2f, 1), (5.4f, 1), (5.8f, 0))
            .Event(0, () => Direct("Run_Front_2", "Run_Front_2"))
            .Event(SceneSeconds / 2, () => Direct("Run_Front_1", "Run_Front_1"));

    /// <summary>
    /// The pan ends where it began, at 56, so the loop restarts without a jump.
    /// </summary>
    AnimationClip Filmed() => new AnimationClip(SceneSeconds, loops: true).MoveX(set, (0, 56), (SceneSeconds / 2, -56), (SceneSeconds, 56));

    void Direct(string leadAnimation, string foilAnimation)
    {
        lead.Loop(leadAnimation);
        foil.Loop(foilAnimation);
    }
}
