/*
 * Redraws the parts of a house view from its record and turns button clicks into dialogs or an
 * unlock request. The refresh methods can be called singly and in any state, so each checks for
 * itself whether its part should show. CheckMovieRedPoint also changes the record, and does so
 * through the controller before it reads the flag back. OnCreate ties the buttons to their
 * handlers, which do nothing while their condition for a click is not met.
 */
namespace ReruLumora.Game.Cinema.Houses;

// The displays of a house, each refreshed on demand, and its buttons.
public sealed partial class HouseObject
{
    /// <summary>
    /// Each limit belongs to the mood above it: a share of exactly 0.25 is already middling, and
    /// exactly 0.75 is high.
    /// </summary>
    const float MiddlingPopularity = 0.25f, HighPopularity = 0.75f;

    /// <summary>The face of each premiere rank, from the lowest up.</summary>
    public readonly string[] feedBackBarFaces = FacePaths("Angry", "Sad", "Plain", "Smile", "Laugh", "Love");

    static readonly string[] popularityFaceSprite = FacePaths("Bored", "Plain", "Laugh");
    /// <summary>
    /// Shares its index with popularityFaceSprite, so the two arrays must keep the same length and
    /// order.
    /// </summary>
    static readonly Color[] popularityBarColor = [Palette.Red, Palette.Gold, Palette.Pink];

    public Node unlockButtonCover = null!, posterBulb = null!, statsRedPoint = null!, statsReportIcon = null!, obj_handhand = null!;
    public Node popularityBar = null!, premiereGradeBar = null!, premiereBannerBG = null!;
    public Label unlockCostText = null!, premiereText = null!;
    public Box popularityFillBar = null!;
    public Image popularityFace = null!;
    public Button statButton = null!, upgradeButton = null!;

    static DialogController Dialogs => GameController.DialogController;

    public override void UpdateStateUI()
    {
        if (State == HouseState.Locked)
            SetUpUnlockButton();
        upgradeButton.Interactable = State != HouseState.Locked;
        statButton.Active = false;
        base.UpdateStateUI();
    }

    public void SetUpUnlockButton()
    {
        unlockCostText.Text = NumberFormatter.MinifyFormat(currentHouseModel.unlockCost);
        // A price equal to the cash in hand leaves the button uncovered.
        unlockButtonCover.Active = currentHouseModel.unlockCost > Prices.Cash;
    }

    public void UpdatePremiereGradeUI() => premiereGradeBar.Active = premiereBannerBG.Active = false;

    public void UpdateMovieUI()
    {
        ShowMovie(!HasNoMovie);
        UpdateMovieOnTrendUI();
        UpdateMovieRemainingTimeUI();
    }

    public void UpdateMovieOnTrendUI()
    {
        posterBulb.Active = false;
        UpdateCoinPerSecUI();
    }

    public void UpdateMovieRemainingTimeUI()
    {
        // The time can run past zero: with 0.5 seconds left, taking off a whole second gives -0.5,
        // which is shown as 0.
        if (State == HouseState.PlayingMovie)
            ShowTime(Math.Max(currentHouseModel.movieRemainingTime, 0));
    }

    public void UpdatePopularityUI()
    {
        popularityBar.Active = State is not (HouseState.Locked or HouseState.WaitingStart);
        if (!popularityBar.Active)
            return;
        var share = Houses.CulUpsurgeCoefficientPercentage(currentHouseModel);
        // A share of 0.6 gives mood 1, and so the gold bar with the plain face.
        var mood = share >= HighPopularity ? 2 : share >= MiddlingPopularity ? 1 : 0;
        popularityFillBar.FillAmount = share;
        popularityFillBar.Color = popularityBarColor[mood];
        popularityFace.Show(popularityFaceSprite[mood]);
        popularityFace.RideOn(popularityFillBar);
    }

    public void UpdateMinUpsurgeUI()
    {
        statsRedPoint.Active = false;
        // Logic is tested before the upsurge, so a film without a logic row shows no sleep
        // content.
        sleepContent.Active = State == HouseState.PlayingMovie && Logic is not null && Houses.IsMinUpsurge(currentHouseModel);
    }

    /// <summary>
    /// Hides the four parts on each call; no rate is worked out here.
    /// </summary>
    public void UpdateCoinPerSecUI() =>
        coinPerSecGroup.Active = boostedCoinPerSecGroup.Active = coinPerSecUpArrow.Active = coinPerSecDownArrow.Active = false;

    /// <summary>
    /// Multiplies the manager's bonus for the film's genre, the lobby's boost and the trend. A
    /// manager who is not at work counts as 1, so factors of 1, 2 and 1.5 give 3.
    /// </summary>
    public float GetCoinPerSecMultiplier()
    {
        var manager = Houses.IsManagerAtWork(currentHouseModel)
            ? RevisedSkillController.Instance.GetManagerEffectValue(E_ManagerEffectID.movie_income_increase, (int)Movie.Genre)
            : 1;
        return (float)(manager * LobbySystem.Instance.GetCurrentBoostMultipiler() * Houses.TrendFactor(currentHouseModel));
    }

    /// <summary>
    /// A house without the upgrade has a null level, which fails the comparison and so gets the
    /// ordinary stage.
    /// </summary>
    public void UpdateHouseAsset() => ShowStage(isGrand: currentHouseModel.UpgradeOf(NormalEffectID.cinema_grand)?.level >= 1);

    public void CheckMovieRedPoint()
    {
        // Another world's box offices have no prices while it is away; its houses look again once they are shown.
        if (World != Houses.GetTargetWorld())
            return;
        // An empty house is due as soon as a finished film is waiting; a house with a film is due
        // only when the controller finds one with higher coins per second.
        var isDue = CheckIsMovieEmpty() ? DataManager.Instance.SavegameData.finishFilmingMovieList.Count > 0 : Houses.HaveMovieCoinPerSecHigher(this);
        Houses.UpdateHouseShowMovieRedPoint(isDue, World, floor);
        ShowRedPoint(currentHouseModel.showMovieRedPoint);
    }

    /// <summary>
    /// Switches the upgrade button alone; the statistics button stays as it is.
    /// </summary>
    public void UnlockUpgradeAndStatButton(bool unlock) => upgradeButton.Active = unlock;

    public void UnlockManagerButton(bool unlock) => managerButton.Active = unlock;

    public override void OnClickUnlockButton()
    {
        if (IsCinemaInView)
            Houses.UnlockHouse(World, floor);
    }

    public void OnClickStatButton()
    {
        if (!IsCinemaInView)
            return;
        Dialogs.StatisticsDialog.OnShow(currentHouseModel);
        // Reads the dot's own visibility, so it has to come before the dot is hidden below.
        if (statsRedPoint.Active)
            Houses.UpdateHouseCanShowRedPoint(false, World, floor);
        statsRedPoint.Active = false;
    }

    public void OnClickUpgradeButton()
    {
        if (!IsCinemaInView)
            return;
        obj_handhand.Active = false;
        Dialogs.HouseUpgradeDialog.OnShow(currentHouseModel);
    }

    public void OnClickManagerButton()
    {
        if (IsCinemaInView)
            Dialogs.HouseManagerDialog.OnShow(currentHouseModel);
    }

    public void OnClickSwitchMovieButton()
    {
        if (CanPickMovie)
            Dialogs.MovieCategoryDialog.OnShow(this);
    }

    /// <summary>
    /// The coin bubble is not among these buttons: CoinBubble attaches its handler while building
    /// it.
    /// </summary>
    protected override void OnCreate()
    {
        statButton.Clicked.Set(OnClickStatButton);
        upgradeButton.Clicked.Set(OnClickUpgradeButton);
        switchMovieButton.Clicked.Set(OnClickSwitchMovieButton);
        managerButton.Clicked.Set(OnClickManagerButton);
    }

    static string[] FacePaths(params string[] names) => [.. names.Select(name => $"Cinema/Face/{name}")];
}
