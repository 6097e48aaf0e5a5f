namespace ReruLumora.Game.Production.Theatre;

/// <summary>Follows a theatre run: one bar for each tick, and the takings so far.</summary>
public sealed partial class MovieOnTheaterPanelView : StudioPanel
{
    const float BarInterval = 0.1f, FollowSeconds = 0.35f;

    /// <summary>The height of a tick bar at a height factor of 1, and the seconds it takes to rise at a pace of 1.</summary>
    readonly float barHeighStandard = 100, barPopSpeed = 0.5f;

    public Image starImage = null!, coinImage = null!;
    public Box progressFillBar = null!;
    public Label movieTitleText = null!, obtainedRewardText = null!;
    public Button offScreenButton = null!;
    public List<Node> bars = [];
    public Node blocker = null!;
    public Animator anim = null!;

    public ScriptItemController curritem = null!;
    public double cashEarn;
    public int rewardTick;

    /// <summary>Takings written at this opening; each opening starts it from nothing.</summary>
    public double writingIncome;

    MoviePicture screen = null!;

    public static float BarPopSpeed() => Dice.Range(1f, 2f);

    public void OnShow(ScriptItemController slot)
    {
        // A run that has paid all its ticks opens nothing: a panel opened with its blocker and no routine to lift it
        // would hold the whole screen.
        if (slot.scriptModel.rewardTickPassed >= TheatreRun.Ticks)
            return;
        SimulationController.Instance.isDialogOpened = blocker.Active = true;
        Show();
        anim.Trigger("Open");
        SetData(slot);
    }

    /// <summary>Clears what the last opening showed; the bars come from the template and need no collecting.</summary>
    public void Init() => (obtainedRewardText.Text, writingIncome) = ("0", 0);

    public void SetData(ScriptItemController slot)
    {
        Init();
        var movie = (curritem = slot).scriptModel;
        (cashEarn, rewardTick, progressFillBar.FillAmount) = (movie.finalTotalIncome, movie.rewardTickPassed, 0);
        obtainedRewardText.Text = NumberFormatter.MinifyFormat(cashEarn);
        movieTitleText.Text = movie.Title;
        starImage.Picture = DATA_IMAGE.StarnumPicOf(movie.rarityId);
        screen.Show(movie.Genre);
        offScreenButton.Interactable = false;
        StopAllRoutines();
        StartRoutine(RaiseBars(movie));
        StartRoutine(FollowEarnings(movie));
        StartRoutine(FollowTicks(movie));
    }

    /// <summary>The height factor of a bar, drawn once and saved with the movie.</summary>
    public float RandomEventValue(ScriptItemController slot, int index)
    {
        var heights = slot.scriptModel.progressBarValues;
        while (index >= heights.Count)
            heights.Add(Dice.Range(0.5f, 2f));
        return heights[index];
    }

    public void ResetBar() => bars.ForEach(bar => bar.Height(0).Hidden().KillTweens());

    public void ClosePanel()
    {
        Leave();
        anim.Trigger("Close");
    }

    public void OnClickOffScreen()
    {
        Leave();
        curritem.onClickButton();
    }

    public void OpenPanelCallback() => blocker.Active = false;

    public void ShowOffScreenBtnGroup() => offScreenButton.Interactable = true;

    public void ClosePanelCallBacks()
    {
        SimulationController.Instance.isDialogOpened = blocker.Active = false;
        Hide();
    }

    protected override void OnResume() => SetData(curritem);

    void Leave()
    {
        StopAllRoutines();
        blocker.Active = true;
        CompanyMemberSpotter.Instance.ZoomOutStudio();
    }

    IEnumerator<Wait> RaiseBars(ScriptModel movie)
    {
        ResetBar();
        foreach (var (index, bar) in bars.Index())
        {
            yield return Wait.Until(() => movie.rewardTickPassed > index);
            bar.Active = true;
            bar.ResizeTo(bar.SizeDelta with { Y = barHeighStandard * RandomEventValue(curritem, index) }, barPopSpeed * BarPopSpeed()).Ease(Ease.OutCubic);
            yield return Wait.Seconds(BarInterval);
        }

        anim.Trigger("Show_OffScreen");
    }

    IEnumerator<Wait> FollowEarnings(ScriptModel movie)
    {
        while (true)
        {
            yield return Wait.Until(() => movie.finalTotalIncome != cashEarn);
            obtainedRewardText.ScrambleTo(NumberFormatter.MinifyFormat(cashEarn = movie.finalTotalIncome), FollowSeconds);
            SimulationStaticUIController.Instance.AddSimCoinFlyFrom(coinImage);
        }
    }

    IEnumerator<Wait> FollowTicks(ScriptModel movie)
    {
        while (true)
        {
            yield return Wait.Until(() => movie.rewardTickPassed != rewardTick);
            progressFillBar.FillTo((float)(rewardTick = movie.rewardTickPassed) / TheatreRun.Ticks, FollowSeconds);
        }
    }
}
