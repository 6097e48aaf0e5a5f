namespace ReruLumora.Game.Cinema.Movies;

/// <summary>Lets the player pick a finished movie for one of their own houses or a partner's.</summary>
public sealed partial class MovieCategoryDialog : BaseDialog
{
    public Button closeButton = null!, classicMovieEmptyObject = null!, movieEmptyObject = null!;
    public Label trendText = null!, trendTime = null!;
    public Box trendProgressBar = null!;
    public Image trendIcon = null!;
    public Node[] list_obj_classic_group = [];
    public readonly List<ClassicMovieObject> classicMovieObjecList = [];
    public readonly List<MovieObject> movieObjectList = [];
    public HouseObject currentHouseObject = null!;
    public SimpleHouseObject currentSimpleHouseObject = null!;
    public bool isSimpleCinema;

    ScrollView shelves = null!;
    Node trendHeader = null!, classicShelf = null!, movieShelf = null!;
    Routine? updateTrendInfo;

    public bool isOpen => isShowing;

    static OtherCinemaBuildingController Partners => OtherCinemaBuildingController.Instance;

    static bool AreClassicsUnlocked => UnlockStuffsController.Instance.CheckUnlocked(UnlockableElements.Company_Collaboration);

    public void OnShow(HouseObject houseObject)
    {
        (isSimpleCinema, currentHouseObject) = (false, houseObject);
        ClassicGroupSwitch();
        Open();
    }

    public void OnShow(SimpleHouseObject simpleHouseObject)
    {
        (isSimpleCinema, currentSimpleHouseObject) = (true, simpleHouseObject);
        Open();
    }

    public void InitOwnedMovie()
    {
        Restock(classicShelf, classicMovieObjecList, classics: true);
        Restock(movieShelf, movieObjectList, classics: false);
        classicMovieEmptyObject.Active = classicMovieObjecList.Count == 0;
        movieEmptyObject.Active = movieObjectList.Count == 0;
        ShowStudioWays(UnlockStuffsController.Instance.CheckUnlocked(UnlockableElements.Lbtn_Switch_Region));
    }

    public void ClassicGroupSwitch()
    {
        foreach (var part in list_obj_classic_group)
            part.Active = AreClassicsUnlocked;
    }

    /// <summary>What a movie would bring in the house that the dialog is open for.</summary>
    // By the house's box office: by its floor, a second-world house would promise a first-world box office's pay.
    public double PayOf(ScriptModel movie) =>
        isSimpleCinema
            ? Partners.GetHouseIncomePerSecondsByScript(currentSimpleHouseObject.currentSimpleHouseModel, movie)
            : HouseController.Instance.GetWorldHouseIncome(currentHouseObject.currentHouseModel.houseId, movie);

    public bool PaysBetter(ScriptModel movie) =>
        isSimpleCinema
            ? Partners.ScriptCoinPerSecHigherThanHouse(currentSimpleHouseObject.currentSimpleHouseModel, movie)
            : HouseController.Instance.ScriptCoinPerSecHigherThanHouse(currentHouseObject, movie);

    public void UpdateHouseMovie(ScriptModel movie, Worlds world, int floor)
    {
        if (isSimpleCinema)
            Partners.UpdateHouseNewMovie(movie, world, floor);
        else
            HouseController.Instance.UpdateHouseNewMovie(movie, world, floor);
        OnHide();
    }

    public void OnClickEmptyClassicScript()
    {
        if (!TryLeaveForTheStudio())
            return;
        if (!AreClassicsUnlocked)
        {
            GameController.ToastController.StartToast(Davinci.I2Speaker("Warning_001"));
            return;
        }
        GameController.DialogController.CollaborationDialog.OnShow();
        ClosePartnerScreen();
    }

    public void OnClickEmptyNormalScript()
    {
        if (!TryLeaveForTheStudio())
            return;
        ScriptCategoryController.Instance.CallFromHouse();
        ClosePartnerScreen();
    }

    protected override void OnCreate()
    {
        closeButton.Clicked.Set(OnHide);
        classicMovieEmptyObject.Clicked.Set(OnClickEmptyClassicScript);
        movieEmptyObject.Clicked.Set(OnClickEmptyNormalScript);
    }

    void Open()
    {
        OnShow();
        InitOwnedMovie();
        updateTrendInfo?.Stop();
        updateTrendInfo = StartRoutine(UpdateTrendInfo());
        Node.RebuildLayout();
        shelves.VerticalPosition = 1;
    }

    void Restock<T>(Node shelf, List<T> entries, bool classics) where T : MovieObject
    {
        var (world, floor) = isSimpleCinema
            ? (currentSimpleHouseObject.currentSimpleHouseModel.World, currentSimpleHouseObject.cinemaId)
            : (currentHouseObject.currentHouseModel.world, currentHouseObject.floor);
        shelf.DestroyChildren();
        entries.Clear();
        foreach (var movie in DataManager.Instance.SavegameData.finishFilmingMovieList.Where(movie => movie.isClassic == classics))
        {
            var entry = Templates.Instantiate<T>(shelf);
            entry.dialog = this;
            entry.SetData(movie, world, floor);
            entries.Add(entry);
        }
        shelf.Active = entries.Count > 0;
    }

    bool TryLeaveForTheStudio()
    {
        // While the switch is padlocked there would be no way back. A bare "not unlocked yet" left a new player with no idea
        // of what opens the studios, so the toast names the goal whose meeting opens the goal of the lesson that unlocks it.
        if (!UnlockStuffsController.Instance.CheckUnlocked(UnlockableElements.Lbtn_Switch_Region))
        {
            GameController.ToastController.StartToast(Texts.Format("PickMovie_Studios_Locked", ObjectiveController.GoalThatOpens(CONST.TUTOR_SECOND_MOVIE_CONST)));
            return false;
        }

        OnHide();
        if (ChangeSceneHandler.Instance.e_currentScene == CustomScene.Cinema)
            ChangeSceneHandler.Instance.ChangeScene(CustomScene.Simulation);
        return true;
    }

    void ClosePartnerScreen()
    {
        if (isSimpleCinema)
            Partners.Close();
    }

    IEnumerator<Wait> UpdateTrendInfo()
    {
        while (true)
        {
            var genreIcon = DATA_IMAGE.movieTypeIconWithFrame.ElementAtOrDefault(BossRoomController.Instance.CurrentTrend.currentTrend);
            trendHeader.Active = genreIcon is not null;
            if (genreIcon is not null)
                trendIcon.Show(genreIcon);
            SimulationStaticUIController.Instance.MirrorTrend(trendText, trendTime, trendProgressBar);
            yield return Wait.Seconds(1);
        }
    }
}
