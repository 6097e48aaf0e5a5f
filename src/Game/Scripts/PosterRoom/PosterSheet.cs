namespace ReruLumora.Game.Scripts.PosterRoom;

/// <summary>A large framed poster at one tier, or the placeholder of a tier still to be earned.</summary>
public sealed class PosterSheet : BaseController
{
    public Image posterBG = null!, poster = null!, posterTypeIcon = null!;
    public Node emptyPosterGroup = null!;

    /// <summary>Has a state for each tier, named like the last word of that tier's animator path.</summary>
    public Animator shimmer = null!;

    /// <summary>Shows the poster at a tier; true when that tier is earned.</summary>
    public bool Show(PosterSave data, PosterState tier)
    {
        var milestones = MilestoneSystemController.Instance;
        var isEarned = tier <= data.state;
        posterBG.Picture = milestones.GetPosterBG(tier);
        (poster.Active, emptyPosterGroup.Active) = (isEarned, !isEarned);
        if (isEarned)
        {
            poster.Picture = milestones.GetPosterMaterial(data.Id, tier);
            shimmer.Play(milestones.GetPosterAnimator(data.Id, data.state)!.Split('_')[^1]);
        }
        else
        {
            posterTypeIcon.Show(DATA_IMAGE.movieTypeIconWithFrame[data.Classic.maintype]);
        }

        return isEarned;
    }

    /// <summary>The mark of a poster the player has not seen yet.</summary>
    public static Node NewMark() => Kit.Plate(Palette.Velvet, Kit.Outlined("Poster_New", 48)).At(Anchor.TopRight, 30, 20).Turned(-10).Pulsing();

    [Template]
    static Node Template(PosterSheet sheet) =>
        (sheet.posterBG = Ui.Image(null, 660, 904)).BlocksInput().With(
            sheet.poster = Ui.Image().Stretch(24).With(sheet.shimmer = Shimmer()),
            sheet.emptyPosterGroup = Ui.Sheet("Empty",
                sheet.posterTypeIcon = Ui.Image(null, 320, 420).At(0, 90).Tinted(Palette.Muted),
                Kit.Icon("Lock", 170).At(0, 90),
                Kit.Outlined("Poster_Tier_Locked", 40).Sized(520, 180).At(0, -250)));

    static Animator Shimmer()
    {
        const float Reach = 700;
        var streak = Ui.Box(Color.White.WithAlpha(0.2f)).Sized(110, 1400).Turned(-22).At(-Reach, 0);
        var sparkles = Ui.Sheet("Sparkles");
        foreach (var (i, (x, y)) in new[] { (-220, 300), (230, 200), (-190, -120), (200, -260), (40, 360) }.Index())
            sparkles.With(Kit.Icon("Sparkle", 56).At(x, y).Pulsing(0.8f, 1 + i * 0.2f));

        return Ui.Sheet("Shimmer", streak, sparkles).Stretch(8).Clipped().Add<Animator>()
            .State("basic", Sweep(6, sparkling: false))
            .State("advance", Sweep(3.5f, sparkling: false))
            .State("professional", Sweep(2.5f, sparkling: true));

        AnimationClip Sweep(float every, bool sparkling) =>
            new AnimationClip(every, loops: true).MoveX(streak, (0.4f, -Reach), (1.6f, Reach)).Show(sparkles, (0, sparkling));
    }
}
