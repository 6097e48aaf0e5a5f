using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Report;

// The walk through the cast, last member first, in which each one's talent flies to the requirement rows.
public sealed partial class MovieReportDialog
{
    const string FlyingIcon = "Reru Lumora UI/Common/Currency/eff_fly_item";
    const float EntranceSeconds = 0.5f, LaunchSeconds = 0.3f, ScrollSeconds = 0.3f, ScrollRestSeconds = 0.4f;
    const float FlightSeconds = 1, CountSeconds = 0.2f, ScrollbarDelay = 0.2f;
    const float IconStartScale = 0.5f, IconShrinkPerFrame = 0.96f;
    const float SkipSpeed = 100;

    public readonly List<Node> flyingObjects = [];

    /// <summary>The cast sequence was skipped at this opening.</summary>
    public bool animationSkiped;
    public ScrollView scrollView = null!;
    public Scrollbar scrollbar = null!;

    /// <summary>Room under the cast, so that its last row can be scrolled to the top.</summary>
    public Node emptyItem = null!;

    /// <summary>The height of one cast row, measured at each opening.</summary>
    public float itemHeight;

    /// <summary>The cast member whose turn it is; the walk counts down to the first.</summary>
    public int animItemIndex;

    /// <summary>The current member's matches: the genre, its place among the member's genres and its requirement row.</summary>
    public int matchTypeNum, flyIndex;
    public readonly List<MovieType> matchTypes = [];
    public readonly List<int> popstarMatchIndexs = [], movieMatchIndexs = [];
    public List<MovieType> popstarMovieTypes = [], scriptModelMovieTypes = [];

    /// <summary>The walk through the cast, while it runs.</summary>
    Routine? animationCoroutine;

    IEnumerable<RequirementVewObject> ShownRequirements => movieTypeItems.TakeWhile(row => row.Active);

    float Scrolled
    {
        get => scrollView.Content.AnchoredPosition.Y;
        set => scrollView.Content.AnchoredPosition = scrollView.Content.AnchoredPosition with { Y = value };
    }

    public void SkipAnimation()
    {
        // The count-ups and a cast scroll under way run on: each count-up that ends sets the rows to their final counts again.
        StopAllRoutines();
        SetGradeBar(currentScriptModel.gradeBarValue, SkipSpeed);
        Scrolled = 0;
        popstarItems.ForEach(row => row.animator.Play("Reru"));
        AssignVerticalScrollbar();
        DropFlyingIcons();
        ShowFinalCounts();
        ShowButtons(isRunning: false);
        StartRoutine(AttachScrollbarSoon());
        animationSkiped = true;
    }

    void ShowFinalCounts() => RequirementVewObject.ShowAll(movieTypeItems, currentScriptModel, Cast);

    public void AssignVerticalScrollbar() => (scrollView.Scrollbar, scrollbar.Active) = (scrollbar, true);

    // The count-ups stop with the panel: one that ran on would write this opening's numbers into the rows of the next.
    protected override void OnDisable() => StopFlights();

    void StartSequence()
    {
        (scrollView.Scrollbar, scrollbar.Active) = (null, false);
        animationSkiped = false;
        ShowButtons(isRunning: true);
        Node.RebuildLayout();
        if (Cast.Count > 0)
        {
            itemHeight = popstarItems[0].Node.Size.Y;
            animationCoroutine?.Stop();
            animationCoroutine = StartRoutine(IntroduceCast());
        }
    }

    void ShowButtons(bool isRunning)
    {
        skipButton.Active = emptyItem.Active = isRunning;
        closeButton.Active = okButton.Active = !isRunning;
    }

    IEnumerator<Wait> IntroduceCast()
    {
        var rowStep = itemHeight + RowGap;
        animItemIndex = Math.Min(Cast.Count, popstarItems.Count) - 1;
        Scrolled = rowStep * animItemIndex;
        while (true)
        {
            var (member, row) = (Cast[animItemIndex], popstarItems[animItemIndex]);
            MatchTypes(member);
            row.animator.Trigger("Show");
            yield return Wait.Seconds(EntranceSeconds);
            for (flyIndex = 0; flyIndex < matchTypeNum; flyIndex++)
            {
                var genre = matchTypes[flyIndex];
                StartRoutine(Fly(row.IconAt(popstarMatchIndexs[flyIndex]), movieTypeItems[movieMatchIndexs[flyIndex]], member.ValueIn(genre)));
                yield return Wait.Seconds(LaunchSeconds);
            }

            if (animItemIndex <= 0)
                break;
            animItemIndex--;
            Tween.Value(this, Scrolled, Scrolled - rowStep, ScrollSeconds, y => Scrolled = y);
            yield return Wait.Seconds(ScrollRestSeconds);
        }

        ShowButtons(isRunning: false);
        yield return Wait.For(AttachScrollbarSoon());
    }

    /// <summary>Pairs each of the script's genres with the same genre of the member, in the script's order.</summary>
    void MatchTypes(MiniPopstarData member)
    {
        (matchTypeNum, popstarMovieTypes, scriptModelMovieTypes) = (0, MovieReportItem.GenresOf(member), [.. ShownRequirements.Select(row => row.currentType)]);
        matchTypes.Clear();
        popstarMatchIndexs.Clear();
        movieMatchIndexs.Clear();
        foreach (var (i, genre) in scriptModelMovieTypes.Index())
        {
            foreach (var j in Enumerable.Range(0, popstarMovieTypes.Count).Where(j => popstarMovieTypes[j] == genre))
            {
                matchTypes.Add(genre);
                movieMatchIndexs.Add(i);
                popstarMatchIndexs.Add(j);
                matchTypeNum++;
            }
        }
    }

    IEnumerator<Wait> AttachScrollbarSoon()
    {
        yield return Wait.Seconds(ScrollbarDelay);
        AssignVerticalScrollbar();
    }

    IEnumerator<Wait> Fly(Node source, RequirementVewObject row, int value)
    {
        var icon = Templates.Instantiate(FlyingIcon, GameController.dialogFlyEffectLayer)!.Scaled(IconStartScale);
        icon.Get<Image>()!.Show(DATA_IMAGE.MovieTypeIcon[(int)row.currentType]);
        flyingObjects.Add(icon);
        var start = source.ScreenRect.Center;
        for (var time = 0f; time < FlightSeconds; time += Clock.Step)
        {
            icon.ScreenPosition = Vector2.Lerp(start, row.typeIcon.Node.ScreenRect.Center, Ease.OutCubic.At(time / FlightSeconds));
            icon.Scale *= IconShrinkPerFrame;
            yield return Wait.Frame;
        }

        flyingObjects.Remove(icon);
        icon.Destroy();
        Tween.Value(this, row.curReq, row.curReq + value, CountSeconds, count => row.SetReq((int)count)).OnComplete(() =>
        {
            if (animationSkiped)
                ShowFinalCounts();
        });
    }

    void StopFlights()
    {
        this.KillTweens();
        DropFlyingIcons();
    }

    void DropFlyingIcons()
    {
        flyingObjects.ForEach(icon => icon.Destroy());
        flyingObjects.Clear();
    }
}
