using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Grading;

/// <summary>The bar from E to S+. A mark is a grade plus a fraction of the way to the next.</summary>
public sealed class FilmingGradeBar : Component
{
    const int TopGrade = (int)MovieRate.S_Plus;

    public static readonly IReadOnlyList<GradeInfo> Grades =
    [
        new(0, "#FF5B5A", "E"),
        new(0.33471647f, "#FF5B5A", "D"),
        new(0.43311954f, "#FDBE4C", "C"),
        new(0.5f, "#44F4A7", "B"),
        new(0.62996054f, "#79D7FD", "A"),
        new(0.7937005f, "#6148FE", "S"),
        new(1, "#CF2BFE", "S+"),
    ];

    static readonly Color ReachedTag = Color.Bytes(0, 128, 0);

    /// <summary>Segment i leads up to grade i, so the first has no width.</summary>
    public readonly List<Box> gradeBarMembers = [];

    /// <summary>The marker of each pin.</summary>
    public readonly List<Node> pinMembers = [];

    public Node barParent = null!, pinParent = null!;

    readonly List<Label> tags = [];

    /// <summary>The last segment that held any fill when the bar last set off; 0 after a reset.</summary>
    public float lastGradeMark;

    public float Mark
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < gradeBarMembers.Count; i++)
                gradeBarMembers[i].FillAmount = value - (i - 1);
        }
    }

    /// <summary>Empties the bar.</summary>
    public void ResetBar() => (Mark, lastGradeMark) = (0, 0);

    /// <summary>The colour of the segment that fills while a cast has this grade.</summary>
    public static Color ColorAbove(MovieRate grade) => ColorOf(Grades[Math.Min((int)grade + 1, TopGrade)]);

    public void UpdatePins(MovieRate grade)
    {
        for (var i = 0; i < pinMembers.Count; i++)
        {
            pinMembers[i].Active = i <= (int)grade;
            tags[i].Color = i <= (int)grade ? ReachedTag : Palette.Ink;
        }
    }

    /// <summary>Runs the bar to a mark, at <paramref name="speed"/> bar widths a second.</summary>
    public IEnumerator<Wait> RunTo(float mark, float speed, Action? moved = null)
    {
        mark = Math.Clamp(mark, 0, TopGrade);
        lastGradeMark = Math.Max(0, gradeBarMembers.FindLastIndex(segment => segment.FillAmount > 0));
        moved?.Invoke();
        while (Mark != mark)
        {
            var segment = Math.Min((int)Mark + 1, TopGrade);
            var step = Clock.Step * speed / (Grades[segment].value - Grades[segment - 1].value);
            Mark = Mark < mark ? Math.Min(Mark + step, mark) : Math.Max(Mark - step, mark);
            moved?.Invoke();
            yield return Wait.Frame;
        }
    }

    static Color ColorOf(GradeInfo grade) => Color.TryParse(grade.colorCode, out var color) ? color : Palette.Grey;

    [Template]
    static Node Template(FilmingGradeBar bar)
    {
        const float TrackHeight = 46;
        (bar.barParent, bar.pinParent) = (Ui.Group().Stretch(5), Ui.Group().Stretch(5));
        var start = 0f;
        foreach (var grade in Grades)
        {
            var segment = Ui.Box(ColorOf(grade), 4).Also(box => box.Shine = 6).Stretch().Filled(0);
            (segment.Node.AnchorMin, segment.Node.AnchorMax) = (new Vector2(start, 0), new Vector2(start = grade.value, 1));
            bar.gradeBarMembers.Add(segment);
            bar.pinMembers.Add(Kit.Icon("Star", 36).At(0, TrackHeight / 2).PopsIn().Hidden());
            bar.tags.Add(Kit.Heading(size: 30).Saying(grade.gradeTag).OneLine().At(0, -TrackHeight));
            bar.barParent.With(segment, Ui.Box(Palette.Ink).Sized(4, TrackHeight - 6).At(new Vector2(grade.value, 0.5f)).Pivoted(Anchor.Center));
            bar.pinParent.With(Ui.Group(bar.pinMembers[^1], bar.tags[^1]).At(new Vector2(grade.value, 0.5f)));
        }

        return Ui.Group(
            Kit.Slab(Palette.Night, 12).Stretch(new Insets(14, 20, 18, 44)).With(bar.barParent, bar.pinParent)).FillWidth().Height(TrackHeight + 64);
    }
}
