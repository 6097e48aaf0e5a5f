/*
 * Draws one partner house from its saved record. UpdateHouseData must come first: it sets the
 * record, which State and Movie read directly, builds the seats and the audience, and starts the
 * red point check. After that the controller calls the narrower update methods as values change.
 * The view reports audience numbers and red points back through the controller, so that the save
 * follows what is shown.
 */
namespace ReruLumora.Game.Cinema.Partners;

/// <summary>A partner house: it shows its record, and loops its movie without admission, manager or upgrades.</summary>
public sealed partial class SimpleHouseObject : HouseView
{
    static readonly Color coinPerSecRed = Palette.Velvet, coinPerSecBlack = Palette.Ink;

    public SimpleHouseModel currentSimpleHouseModel = null!;
    public int cinemaId;
    public Animator jumpCoinAnim = null!;

    public override HouseState State => currentSimpleHouseModel.state;

    public override ScriptModel Movie => currentSimpleHouseModel.scriptModel;

    protected override CinemaLogicData? Logic => HouseController.Instance.GetCinemaLogicData(Movie);

    static OtherCinemaBuildingController Partners => OtherCinemaBuildingController.Instance;

    Worlds World => currentSimpleHouseModel.World;

    [Template]
    static Node Template(SimpleHouseObject house) =>
        house.Floor(
            Ui.Figure("usher", "Idle_Front_1", 190).At(SideColumnX + 12, -288),
            house.jumpCoinAnim = Ui.Group(house.moneyJumpText = Kit.Number(40)).At(SideColumnX - 20, -70).Add<Animator>()
                .State("Rest", new AnimationClip(0).Fade(house.moneyJumpText, (0, 0)))
                .State("On Tap", Payout(house.moneyJumpText)));

    public void UpdateHouseData(SimpleHouseModel simpleHouseModel)
    {
        // Set first, because State, Movie and World read this record and the calls below depend on
        // them.
        currentSimpleHouseModel = simpleHouseModel;
        cinemaId = simpleHouseModel.cinemaId;
        ShowTitle(cinemaId);
        Decorate(HouseTheme.Partner);
        ShowStage(imaxUpgraded);
        activeRow = HouseModel.StartingSeats / sitPerRow;
        SetUpHouse((int)activeRow);
        SetUpFans(simpleHouseModel.numOfFans);
        InitFaceList();
        UpdateStateUI();
        UpdateMovieUI();
        UpdateFanNumTextUI();
        UpdateCoinPerSecUI();
        CulUpsurgeCoefficient(Logic);
        // UpdateCoinPerSecUI may just have shown the mark; it stays hidden until the next check.
        ShowRedPoint(false);
        RestartTicker(NonStopFlag());
    }

    /// <summary>
    /// Swaps the record without redrawing, unlike UpdateState.
    /// </summary>
    public void UpdateHouseModel(SimpleHouseModel simpleHouseModel) => currentSimpleHouseModel = simpleHouseModel;

    public void UpdateState(SimpleHouseModel simpleHouseModel)
    {
        currentSimpleHouseModel = simpleHouseModel;
        UpdateStateUI();
    }

    public void UpdateMovieRemainingTime(int remainingTime) => ShowTime(currentSimpleHouseModel.movieRemainingTime = remainingTime);

    public void UpdateShowMovieRedPoint(bool showMovieRedPoint) => currentSimpleHouseModel.showMovieRedPoint = showMovieRedPoint;

    public void UpdateCleaningTime(int cleaningTime) => currentSimpleHouseModel.cleaningTime = cleaningTime;

    /// <summary>
    /// A new audience size also renews the sleepers, the income shown and, through
    /// UpdateCoinPerSecUI, the red point.
    /// </summary>
    public void UpdateFanNum(int numOfFans)
    {
        Reseat(currentSimpleHouseModel.numOfFans = numOfFans);
        CulUpsurgeCoefficient(Logic);
        UpdateCoinPerSecUI();
    }

    public void UpdateNumOfRelease(int numOfRelease)
    {
        currentSimpleHouseModel.numOfRelease = numOfRelease;
        // The audience is estimated anew only during a showing; in other states the next
        // PlayingMovie routine does it.
        if (State == HouseState.PlayingMovie)
            AdmitFans();
    }

    public void UpdateMovieUI()
    {
        ShowMovie(!CheckIsMovieEmpty());
        UpdateMovieRemainingTimeUI();
    }

    public void UpdateMovieRemainingTimeUI()
    {
        if (State == HouseState.PlayingMovie)
            ShowTime(currentSimpleHouseModel.movieRemainingTime);
    }

    /// <summary>Shows the audience asleep while the movie is at its lowest.</summary>
    public void CulUpsurgeCoefficient(CinemaLogicData? logicData) =>
        sleepContent.Active = logicData is not null && State == HouseState.PlayingMovie && Partners.IsMinUpsurge(currentSimpleHouseModel);

    /// <summary>
    /// Only a house that is not locked and has a movie counts as earning; otherwise the text is "0
    /// / s" and its group is hidden. An earning house whose movie is at its lowest gets the down
    /// arrow, the banner and red text.
    /// </summary>
    public void UpdateCoinPerSecUI()
    {
        var isEarning = State != HouseState.Locked && !isMovieEmpty;
        var isWornOut = isEarning && CheckIsMinupsurge(Logic);
        coinPerSecUpArrow.Active = boostedCoinPerSecGroup.Active = false;
        coinPerSecDownArrow.Active = warningBanner.Active = isWornOut;
        coinPerSecGroup.Active = isEarning;
        coinPerSecText.Color = isWornOut ? coinPerSecRed : coinPerSecBlack;
        coinPerSecText.Text = (isEarning ? NumberFormatter.MinifyFormat(Partners.GetHouseIncomePerSeconds(currentSimpleHouseModel)) : "0") + " / s";
        CheckMovieRedPoint();
    }

    /// <summary>
    /// An empty house is due when a finished movie is waiting, and a house with a movie when the
    /// controller finds one that earns more. The answer goes to the saved record, to this house's
    /// mark and to the caller.
    /// </summary>
    public bool CheckMovieRedPoint()
    {
        var isDue = CheckIsMovieEmpty()
            ? DataManager.Instance.SavegameData.finishFilmingMovieList.Count > 0
            : Partners.HaveMovieCoinPerSecHigher(currentSimpleHouseModel);
        Partners.UpdateHouseShowMovieRedPoint(isDue, World, cinemaId);
        ShowRedPoint(isDue);
        // The main mark is shared by the houses, so one that is not due must not turn it off.
        if (isDue)
            Partners.UpdateMainUIRedPoint(true);
        return isDue;
    }

    public void OnClickSwitchMovieButton()
    {
        if (CanPickMovie)
            GameController.DialogController.MovieCategoryDialog.OnShow(this);
    }

    public override void OnClickUnlockButton()
    {
        // A partner's house is not for sale.
    }

    protected override void OnCreate() => switchMovieButton.Clicked.Set(OnClickSwitchMovieButton);

    /// <summary>
    /// While the movie is at its lowest the word is "Bad", whatever the face shows.
    /// </summary>
    protected override string FeedbackWordOf(Image face) => CheckIsMinupsurge(Logic) ? "Bad" : base.FeedbackWordOf(face);
}
