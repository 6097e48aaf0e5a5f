/*
 * Displays one house from a record that subclasses supply through State, Movie and Logic.
 * UpdateStateUI shows the open house or the locked front, then calls the subclass's SwitchState,
 * which can draw on the helpers here for texts, movie, lights and routines. Two handles keep the
 * work apart: houseActionCoroutine for the current state's routine and autoCollectCoroutine for a
 * ticker. Floor fills the node fields and has to run first.
 */
namespace ReruLumora.Game.Cinema.Auditorium;

/// <summary>What the player's houses and the partner houses have in common: a screen, curtains, seats and an audience.</summary>
public abstract partial class HouseView : BaseController
{
    public const int FloorHeight = 646;
    protected static string? ClosedText => Texts.Get("Cinema_Closed");
    protected const int RedPointCheckSeconds = 10;
    protected const float CoinTapSeconds = 1;
    /// <summary>
    /// Shared by the curtain clips and the routines that hide the curtains afterwards; the two must
    /// agree, or a curtain vanishes before it is open.
    /// </summary>
    const float CurtainSeconds = 0.5f;

    public Label titleText = null!, movieStateText = null!, movieTimeText = null!, fanNumText = null!;
    public Node houseContent = null!, lockedContent = null!;
    public Node endContent = null!, waitingStartContent = null!, cleaningContent = null!, countDownContent = null!, sleepContent = null!;
    public Button unlockSpriteButton = null!, switchMovieButton = null!;
    public Animator lockCurtainAnim = null!, cleanCurtainAnim = null!;
    public Node stateProgressBar = null!;
    public Box stateFillBar = null!, cleaningTimeBar = null!;
    public Image posterImage = null!, normalMovieTypeIcon = null!, movieGradeIcon = null!, starImage = null!;
    public Node emptyAddIcon = null!, movieRedPoint = null!, warningBanner = null!;
    public Node coinPerSecGroup = null!, boostedCoinPerSecGroup = null!, coinPerSecUpArrow = null!, coinPerSecDownArrow = null!;
    public Label coinPerSecText = null!, moneyJumpText = null!;
    public Node normalHouse = null!, normalHouseLight = null!, normalHouseScreenLight = null!;
    public Node imaxHouse = null!, imaxHouseLight = null!, imaxHouseScreenLight = null!;

    public bool imaxUpgraded;
    /// <summary>
    /// Holds Movie.IsEmpty as of the last call of CheckIsMovieEmpty, so it can lag behind the
    /// record.
    /// </summary>
    public bool isMovieEmpty = true;
    /// <summary>The movie's popularity, as drawn at the last change of state.</summary>
    public float upsurgeCoefficient;

    protected Routine? houseActionCoroutine, autoCollectCoroutine;
    Routine? cleanCurtainOpening;

    public abstract HouseState State { get; }

    public abstract ScriptModel Movie { get; }

    /// <summary>The movie's row in the world where it plays; none for an empty house.</summary>
    protected abstract CinemaLogicData? Logic { get; }

    protected static bool IsCinemaInView => ChangeSceneHandler.Instance.e_currentScene == CustomScene.Cinema;

    protected bool CanPickMovie => State != HouseState.Locked || IsCinemaInView;

    /// <summary>A house holds a placeholder of -1 stars until its first movie.</summary>
    protected bool HasNoMovie => CheckIsMovieEmpty() && Movie.rarityId != 0;

    /// <summary>Shows the record's state and starts its routines.</summary>
    public abstract void SwitchState();

    public abstract void OnClickUnlockButton();

    public bool CheckIsMovieEmpty() => isMovieEmpty = Movie.IsEmpty;

    /// <summary>
    /// True at the limit itself and below it. Without a row the comparison is with null, which
    /// gives false.
    /// </summary>
    public bool CheckIsMinupsurge(CinemaLogicData? logicData) =>
        State is not (HouseState.Locked or HouseState.WaitingStart) && upsurgeCoefficient <= logicData?.minupsurge;

    public void ShowRedPoint(bool show) => movieRedPoint.Active = show;

    public void UpdateFanNumTextUI() => fanNumText.Active = false;

    public virtual void UpdateStateUI()
    {
        houseContent.Active = State != HouseState.Locked;
        SetLockContent(State == HouseState.Locked);
        SwitchState();
    }

    /// <summary>
    /// Locking shows the front at once; unlocking plays the opening first, and does nothing where
    /// the front is already gone.
    /// </summary>
    public void SetLockContent(bool isOpen)
    {
        if (isOpen)
        {
            lockedContent.Active = unlockSpriteButton.Active = lockCurtainAnim.Active = lockSign.Active = true;
            lockCurtainAnim.Trigger("Close");
        }
        else if (lockedContent.Active && lockCurtainAnim.Active)
        {
            StartRoutine(DoLockCurtainAnim());
        }
    }

    public void SetCleanContent(bool isOpen)
    {
        // An opening still under way would hide the curtain and the cleaner when it ends, even
        // after a new cleaning had begun.
        cleanCurtainOpening?.Stop();
        if (isOpen)
        {
            cleaningContent.Active = cleanCurtainAnim.Active = true;
            cleaningContent.Get<Animator>()!.Play("Clean");
            cleanCurtainAnim.Trigger("Close");
        }
        else if (cleaningContent.Active)
        {
            cleanCurtainOpening = StartRoutine(DoCleanCurtainAnim());
        }
    }

    /// <summary>Moves the bar from one remaining time to the next in a second.</summary>
    public void SetStateFillBar(float currentRemainingTime, float nextRemainingTime, float totalTime)
    {
        // With 30 of 60 seconds left and 29 next, the bar jumps to 0.5 and slides to about 0.483.
        // Equal times leave it still, and a total of 0 empties it.
        SetStateFillBar(totalTime > 0 ? currentRemainingTime / totalTime : 0);
        if (totalTime > 0 && nextRemainingTime != currentRemainingTime)
            stateFillBar.FillTo(nextRemainingTime / totalTime, seconds: 1);
    }

    public void SetStateFillBar(float fill)
    {
        // A slide still running would go on and overwrite the new value.
        stateFillBar.KillTweens();
        stateFillBar.FillAmount = fill;
    }

    public void SetSpriteCleaningTimeBar(float barFillAmount) => cleaningTimeBar.FillAmount = barFillAmount;

    /// <summary>
    /// Switches the lights of the stage that imaxUpgraded names and leaves the other pair as it is;
    /// ShowStage puts that one out.
    /// </summary>
    public void ChangeHouseScene(bool onShowing)
    {
        (imaxUpgraded ? imaxHouseLight : normalHouseLight).Active = !onShowing;
        (imaxUpgraded ? imaxHouseScreenLight : normalHouseScreenLight).Active = onShowing;
        picture.Active = onShowing;
        if (onShowing)
            picture.Show(Movie.Genre);
    }

    protected void ShowTitle(int number) => titleText.Text = $"{Texts.Get("House_Text")} {number}";

    protected void ShowTime(double seconds) => movieTimeText.Text = DoctorStrange.SeccondsToTimeString(seconds);

    /// <summary>Shows the contents, lights and progress bar of the record's state under the given words.</summary>
    protected void ShowState(string? stateText)
    {
        var isIdle = State is HouseState.Locked or HouseState.WaitingStart;
        endContent.Active = State == HouseState.MovieEnd;
        waitingStartContent.Active = State == HouseState.WaitingStart;
        stateProgressBar.Active = !isIdle;
        if (isIdle)
            movieTimeText.Text = "";
        // Null keeps the words already shown.
        if (stateText is not null)
            movieStateText.Text = stateText;
        ChangeHouseScene(State == HouseState.PlayingMovie);
    }

    protected void ShowMovie(bool hasMovie)
    {
        // A classic movie shows its poster and another its framed genre icon, so at most one of
        // the two is visible.
        posterImage.Active = hasMovie && Movie.isClassic;
        normalMovieTypeIcon.Active = hasMovie && !Movie.isClassic;
        emptyAddIcon.Active = !normalMovieTypeIcon.Active;
        movieGradeIcon.Active = hasMovie;
        // Rarity 0 has no star picture: the index below would be -1.
        starImage.Active = hasMovie && Movie.rarityId > 0;
        if (!hasMovie)
            return;

        if (Movie.isClassic)
            posterImage.Picture = Movie.Poster;
        else
            normalMovieTypeIcon.Picture = Movie.FramedGenreIcon;
        movieGradeIcon.Picture = Movie.GradeIcon;
        // The strip has five pictures and a script can have six stars: by its rarity alone, such a movie would throw.
        if (starImage.Active)
            starImage.Show(DATA_IMAGE.LeftStar[Math.Min(Movie.rarityId, DATA_IMAGE.LeftStar.Length) - 1]);
    }

    protected void StartStateRoutine(IEnumerator<Wait> body)
    {
        // The former state's routine must not go on beside the new one.
        houseActionCoroutine?.Stop();
        // A routine with nothing to wait for has already started the next state's, whose handle must stay.
        if (StartRoutine(body) is { IsRunning: true } routine)
            houseActionCoroutine = routine;
    }

    protected void RestartTicker(IEnumerator<Wait> body)
    {
        autoCollectCoroutine?.Stop();
        autoCollectCoroutine = StartRoutine(body);
    }

    /// <summary>Ends whatever is going on in the house, before another showing.</summary>
    protected void BreakOffShowing()
    {
        // A stopped routine runs none of its later steps, so the seats and the film leader are
        // cleared here. The ticker goes on.
        houseActionCoroutine?.Stop();
        StopFansBubble();
        ClearSit();
        countDownContent.Active = false;
    }

    /// <summary>Counts the cleaning down, reporting each second as it begins.</summary>
    protected IEnumerator<Wait> CountDownCleaning(int left, int total, Action<int>? report, Action finish)
    {
        SetStateFillBar(left, left, total);
        // With 3 of 3 seconds left it shows 3, 2, 1, 0, reports 2, 1, 0, and finishes after three
        // waits. With none left it finishes at once, without a report or a wait.
        while (true)
        {
            ShowTime(left);
            // The divisor is at least 1, so a total of 0 does no harm.
            SetSpriteCleaningTimeBar((float)left / Math.Max(total, 1));
            if (left <= 0)
                break;
            // Arguments are evaluated from left to right, so the bar gets the old value first and
            // the lowered one second.
            SetStateFillBar(left, --left, total);
            report?.Invoke(left);
            yield return Wait.Seconds(1);
        }
        finish();
    }

    IEnumerator<Wait> DoLockCurtainAnim()
    {
        // Sign and button go first, so that they do not hang in front of the parting curtain.
        unlockSpriteButton.Active = lockSign.Active = false;
        lockCurtainAnim.Trigger("Open");
        yield return Wait.Seconds(CurtainSeconds);
        // SetLockContent tests both of these, so a later call to unlock does nothing.
        lockCurtainAnim.Active = lockedContent.Active = false;
    }

    /// <summary>
    /// The curtain opens while the cleaner fades, both within CurtainSeconds. SetCleanContent keeps
    /// the handle so that it can cut this short.
    /// </summary>
    IEnumerator<Wait> DoCleanCurtainAnim()
    {
        cleanCurtainAnim.Trigger("Open");
        cleaningContent.Get<Animator>()!.Trigger("End Clean");
        yield return Wait.Seconds(CurtainSeconds);
        cleanCurtainAnim.Active = cleaningContent.Active = false;
    }
}
