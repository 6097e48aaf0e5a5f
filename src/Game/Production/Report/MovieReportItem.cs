using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Report;

/// <summary>One member of the cast in the report, with its talent in each of its genres.</summary>
public sealed class MovieReportItem : Component
{
    public const float Height = 160;

    public Animator animator = null!;
    public Node itemContent = null!, popstarIcon = null!;
    public Label popstarName = null!, popstarLv = null!;
    public List<FilmingAssignPopstarStats> popstarTypeIcons = [];

    List<MovieType> genres = [];

    public void SetPopstarData(MiniPopstarData member)
    {
        StudioKit.ShowPortrait(popstarIcon, member);
        popstarName.Key = member.Template.name;
        popstarLv.Text = $"LV.{member.popstarLv}";
        // The main genre may have been drawn again as a sub genre, and still counts once: flown from both places, its
        // talent would count twice, and the row would end above the count that a skip or the grade gives.
        genres = [.. member.Genres().Distinct()];
        popstarTypeIcons.Present(genres, (figure, genre) => figure.SetData(member.ValueIn(genre), DATA_IMAGE.TrendIcon[(int)genre], genre == member.mainType));
    }

    /// <summary>Null for a genre that the member does not play.</summary>
    public Image? IconOf(MovieType genre) => genres.IndexOf(genre) is >= 0 and var place ? popstarTypeIcons[Math.Min(place, popstarTypeIcons.Count - 1)].img_type : null;

    [Template]
    static Node Template(MovieReportItem row)
    {
        const float OutOfView = 900, SlideSeconds = 0.35f;
        row.itemContent = Kit.Tile(
            row.popstarIcon = StudioKit.CastIcon(120),
            Kit.Lines(row.popstarName = Kit.Heading(size: 30).Left(), row.popstarLv = Kit.Caption().Left()).Gap(0),
            FilmingAssignPopstarStats.Grid(out row.popstarTypeIcons)).Gap(14).Stretch();
        return row.animator = Ui.Group(row.itemContent).FillWidth().Height(Height).Add<Animator>()
            .State("Waiting", new AnimationClip(0).MoveX(row.itemContent, (0, OutOfView)))
            .State("Show", new AnimationClip(SlideSeconds).Eased(Ease.OutCubic).MoveX(row.itemContent, (0, OutOfView), (SlideSeconds, 0)))
            .State("Reru", new AnimationClip(0).MoveX(row.itemContent, (0, 0)));
    }
}
