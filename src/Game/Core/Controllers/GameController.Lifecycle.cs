/*
 * Creation applies the language, loads the data, finds the child services and starts the autosave
 * routine, in an order that later steps depend on. Each frame then handles the back key, adds to
 * the played time and sets up a tutorial that is waiting for its tools. Pausing notes the time and
 * schedules notifications, and resuming uses that time to decide whether IsRestarting is set. The
 * main canvas follows the active scene through a Stage.Loaded handler that lives as long as the
 * controller.
 */
namespace ReruLumora.Game.Core.Controllers;

// Creation, the per-frame step, and the application's pause, resume and quit.
public sealed partial class GameController
{
    DateTime lastPauseTime;

    /// <summary>True from a reset, or from a resume after an absence so long that the game restarts and makes it up then.</summary>
    public bool IsRestarting { get; private set; }

    static bool IsInMainScene => Stage.ActiveScene == SCENE.MINE;

    public void HandleBackButton()
    {
        // Closing a window under a tutorial step would leave the step waiting for ever. Outside the main scene the
        // controller's interface is hidden, and a quit box opened there would sound but could be neither seen nor answered.
        if (!Keyboard.WentDown(Key.Back) || !IsInMainScene || TutorialSystem.InstanceOrNull is { isDoingTutor: true })
            return;
        // A playing trailer takes the key first, so one press skips it and leaves the dialogs as
        // they are.
        if (TrailerScreen.InstanceOrNull is { Playing: not null } trailer)
            trailer.Skip();
        else
            DialogController.HandleBackButton();
    }

    public void InitTutorTool()
    {
        // Called every frame, this goes on only while a tutorial system exists whose
        // NextMessageButton is still null, so one that appears after the controller is picked up
        // too.
        if (TutorialSystem.InstanceOrNull is not { NextMessageButton: null } tutorial)
            return;
        tutorial.InitTutorTools(objList);
        QuenSay.E("GameController Help You Init La !!!");
    }

    public void GoToStudio(int mineIndex)
    {
        SavedGame.CurrentMine = mineIndex;
        Stage.Load(SCENE.LOAD);
    }

    protected override void OnCreate()
    {
        StartLanguage.Apply();
        if (DataManager.Instance.SavegameData.totalPlayedTime > 0 && SelectLanguageController.InstanceOrNull is { } choice)
            Log.Error($"CurrentLanguage = {choice.selectedLanguage}");
        DataManager.Instance.Init();
        // Must come before the lines below, which already use LocalNotificationController and
        // FPSCounter; both are null until this call.
        FindSubControllers();
        LocalNotificationController.Initialize();
        FPSCounter.Active = false;
        StartRoutine(Savegame());
        DataManager.Instance.UpdateEveryDayUpdateDate();
        Stage.Loaded.Add(HideInterfaceOutsideMainScene);
    }

    protected override void OnStart()
    {
        Node.SurvivesSceneLoads = true;
        // The count goes up before the test, so only the session that takes it from 0 to 1 sets
        // firstDay.
        if (++SavedGame.sessionNumber == 1)
            SavedGame.firstDay = Clock.Now;
    }

    protected override void OnUpdate()
    {
        HandleBackButton();
        SavedGame.totalPlayedTime += Clock.Step;
        if (Keyboard.WentDown(Key.Back))
            Log.Info("On Click Back Button");
        InitTutorTool();
    }

    /// <summary>
    /// The method group makes a delegate equal to the one added in OnCreate, so this removes it;
    /// left in, it would reach for a destroyed controller's canvas at the next scene load.
    /// </summary>
    protected override void OnDestroy() => Stage.Loaded.Remove(HideInterfaceOutsideMainScene);

    protected override void OnPause()
    {
        lastPauseTime = Clock.Now;
        if (IsInMainScene)
            SaveGameData();
        LocalNotificationController.ScheduleNotifications();
    }

    protected override void OnResume()
    {
        // Or-ing keeps a true that a reset or an earlier long absence has set, which a short pause
        // afterwards must not clear.
        IsRestarting |= (Clock.Now - lastPauseTime).TotalSeconds > CONST.PAUSE_GAME_BUFFER;
        LocalNotificationController.CancelAllScheduledNotifications();
    }

    protected override void OnQuit() => SaveGameData();

    void HideInterfaceOutsideMainScene(string scene) => mainCanvas.Active = scene == SCENE.MINE;

    void FindSubControllers()
    {
        Find(out TutorialController);
        Find(out AudioController);
        Find(out DialogController);
        Find(out BoostController);
        Find(out AdsManager);
        Find(out ToastController);
        Find(out APIHelper);
        Find(out FacebookHelper);
        Find(out AnalyticController);
        Find(out LocalNotificationController);
        Find(out LoadingController);
        Find(out SkillController);
        Find(out ChestController);
        Find(out CashFlyEffect);
        Find(out IAPPackageController);
        Find(out PopstarController);
        Find(out NewPopstarSkillController);
        Find(out MissionController);
        Find(out FPSCounter);

        // T comes from the field passed in. Inactive nodes count because services such as the
        // loading overlay start hidden, and a missing one stops creation here instead of failing
        // later as a null.
        void Find<T>(out T service) where T : class =>
            service = Node.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The main controller has no {typeof(T).Name}.");
    }
}
