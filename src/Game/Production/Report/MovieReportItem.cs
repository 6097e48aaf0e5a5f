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

    public void SetPopstarData(MiniPopstarData member)
    {
        StudioKit.ShowPortrait(popstarIcon, member);
        popstarName.Key = member.Template.name;
        popstarLv.Text = $"LV.{member.popstarLv}";
        popstarTypeIcons.Present(GenresOf(member), (figure, genre) => figure.SetData(member.ValueIn(genre), DATA_IMAGE.TrendIcon[(int)genre], genre == member.mainType));
    }

    /// <summary>The main genre, then the sub genres.</summary>
    /// <remarks>The main genre may have been drawn again as a sub genre, and still counts once: flown from both places, its
    /// talent would count twice, and the row would end above the count that a skip or the grade gives.</remarks>
    public static List<MovieType> GenresOf(MiniPopstarData member) => [.. member.Genres().Distinct()];

    /// <summary>The icon of the member's genre at a place of <see cref="GenresOf"/>; the last one stands for any beyond it.</summary>
    public Image IconAt(int place) => popstarTypeIcons[Math.Min(place, popstarTypeIcons.Count - 1)].img_type;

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
