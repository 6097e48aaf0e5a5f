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
            StartRoutine(IntroduceCast());
    }

    void ShowButtons(bool isRunning)
    {
        skipButton.Active = emptyItem.Active = isRunning;
        closeButton.Active = okButton.Active = !isRunning;
    }

    IEnumerator<Wait> IntroduceCast()
    {
        const float RowStep = MovieReportItem.Height + RowGap;
        var last = Math.Min(Cast.Count, popstarItems.Count) - 1;
        Scrolled = RowStep * last;
        for (var index = last; index >= 0; index--)
        {
            var (member, row) = (Cast[index], popstarItems[index]);
            row.animator.Trigger("Show");
            yield return Wait.Seconds(EntranceSeconds);
            foreach (var requirement in movieTypeItems.Where(requirement => requirement.Active))
            {
                if (row.IconOf(requirement.currentType) is not { } source)
                    continue;
                StartRoutine(Fly(source, requirement, member.ValueIn(requirement.currentType)));
                yield return Wait.Seconds(LaunchSeconds);
            }

            if (index == 0)
                break;
            Tween.Value(this, Scrolled, RowStep * (index - 1), ScrollSeconds, y => Scrolled = y);
            yield return Wait.Seconds(ScrollRestSeconds);
        }

        ShowButtons(isRunning: false);
        yield return Wait.For(AttachScrollbarSoon());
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
