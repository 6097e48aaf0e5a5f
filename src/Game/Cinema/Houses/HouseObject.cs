namespace ReruLumora.Game.Cinema.Houses;

/// <summary>One of the player's houses: it shows its record and drives it through admission, showing and cleaning.</summary>
public sealed partial class HouseObject : HouseView
{
    public HouseModel currentHouseModel = null!;
    public int floor;
    public Worlds belongWorld;

    public override HouseState State => currentHouseModel.state;

    public override ScriptModel Movie => currentHouseModel.scriptModel;

    protected override CinemaLogicData? Logic => Houses.GetCinemaLogicData(Movie, World);

    static HouseController Houses => HouseController.Instance;

    Worlds World => currentHouseModel.world;

    public bool HaveManager() => currentHouseModel.managerId > 0;

    /// <summary>Binds the view to its record for life.</summary>
    public void UpdateHouseData(HouseModel houseModel)
    {
        OrrinSay.L("updating house data");
        currentHouseModel = houseModel;
        floor = houseModel.floor;
        Decorate(World == Worlds.FirstCity ? HouseTheme.Palace : HouseTheme.Blossom);
        activeRow = Capacity / sitPerRow;
        SetUpHouse((int)activeRow);
        SetUpFans(houseModel.numOfFans);
        InitFaceList();
        UpdateHouseAsset();
        RestartHouseObjectFlag();
    }

    /// <summary>Takes up the saved state again, as hiding the view has ended all its routines.</summary>
    public void RestartHouseObjectFlag()
    {
        cleaningContent.Active = cleanCurtainAnim.Active = countDownContent.Active = moneyBubbleClosing = false;
        // By its id, as the upgrade dialog, the cashier and the objectives name it: world 2's houses are 6 to 10.
        ShowTitle(currentHouseModel.houseId);
        UpdateStateUI();
        UpdatePremiereGradeUI();
        UpdateMovieUI();
        UpdateCoinStorageUI();
        UpdateFanNumTextUI();
        UpdateHouseManagerUI();
        UpdateCoinPerSecUI();
        UpdateMinUpsurgeUI();
        ShowRedPoint(false);
        RestartTicker(NonStopFlag());
    }

    public void UpdateHouseModel(HouseModel houseModel) => currentHouseModel = houseModel;

    public void UpdateState(HouseModel houseModel)
    {
        currentHouseModel = houseModel;
        UpdateStateUI();
    }

    public void UpdateMovie(HouseModel houseModel)
    {
        currentHouseModel = houseModel;
        SetCleanContent(false);
        UpdateMovieUI();
        if (!HasNoMovie)
        {
            if (State != HouseState.WaitingStart)
                OnSwitchMovieWhilePlaying();
            Houses.UpdateHouseState(HouseState.WalkingIn, World, floor);
            UpdatePremiereGradeUI();
        }
        LobbyAIController.Instance.InstantChangeQueueSpawningSpeed(houseModel.houseId);
        UpdateCoinPerSecUI();
    }

    /// <summary>A showing's countdown ends at zero, however much a second or a skill takes off it.</summary>
    // A skill longer than the time left would otherwise save a negative countdown, which the save's check takes for damage.
    public void UpdateMovieRemainingTime(float remainingTime)
    {
        currentHouseModel.movieRemainingTime = Math.Max(remainingTime, 0);
        UpdateMovieRemainingTimeUI();
    }

    public void UpdateAdmissionTime(float admissionTime) => currentHouseModel.admissionTime = admissionTime;

    public void UpdateCleaningTime(int cleaningTime) => currentHouseModel.cleaningTime = cleaningTime;

    public void UpdateHouseFansLimit(int fansLimit) => currentHouseModel.houseFansLimit = fansLimit;

    public void UpdateShowMovieRedPoint(bool showMovieRedPoint) => currentHouseModel.showMovieRedPoint = showMovieRedPoint;

    public void UpdateCoinStorage(double value)
    {
        currentHouseModel.coinStorage = value;
        UpdateCoinStorageUI();
    }

    public void UpdateFanNum(int numOfFans)
    {
        currentHouseModel.numOfFans = numOfFans;
        UpdateMinUpsurgeUI();
        UpdateCoinPerSecUI();
    }

    public void UpdateNumOfRelease(int numOfRelease)
    {
        currentHouseModel.numOfRelease = numOfRelease;
        if (State != HouseState.PlayingMovie)
            return;
        Houses.UpdateHouseNumOfFans(Houses.EstimatedFansNum(currentHouseModel), World, floor);
        Reseat(currentHouseModel.numOfFans);
    }

    public void UpdateHouseManager(int managerId)
    {
        currentHouseModel.managerId = managerId;
        UpdateHouseManagerUI();
    }
}
