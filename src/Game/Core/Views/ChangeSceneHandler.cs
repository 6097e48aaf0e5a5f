/*
 * Holds the studio and cinema cameras and canvases, and the view now shown. ChangeScene starts a
 * routine that sets off the clapper animation, waits SwitchSeconds for the screen to be covered,
 * then changes the view, what is drawn, the buttons and the canvas cameras in one go. The view
 * therefore changes 0.3 seconds after the call, not at once.
 */
namespace ReruLumora.Game.Core.Views;

/// <summary>Switches the main scene between its two views. The one out of sight is not drawn, but runs on.</summary>
public sealed class ChangeSceneHandler : Component, ISingleton
{
    /// <summary>The time that the switch animation has to cover the screen.</summary>
    public const float SwitchSeconds = 0.3f;

    const string SwitchButtonPicture = "Reru Lumora UI/Common/Main/btn_main_change_scene_sim";

    public readonly List<Action> list_simulation_actions = [];
    public readonly List<Action> list_cinema_actions = [];
    public readonly List<Canvas> ca_simulationeCanvases = [];
    public readonly List<Canvas> ca_cinemaCanvases = [];
    public CustomScene e_currentScene;
    public Camera cinCam = null!;
    public Camera simCam = null!;
    public Canvas ca_staic = null!;
    public ChangeSceneAnimationSystem changeScene = null!;

    public Camera mainCam => e_currentScene == CustomScene.Cinema ? cinCam : simCam;

    public void ChangeScene(CustomScene view) => StartRoutine(Switch(view));

    /// <summary>Sets the head-up display's buttons for a view.</summary>
    public void ChangeSceneStaticLogic(CustomScene view)
    {
        if (!Enum.IsDefined(view))
            return;

        var hud = SimulationStaticUIController.Instance;
        var inStudio = view == CustomScene.Simulation;
        foreach (var button in (ReadOnlySpan<Button>)[hud.btnChestShop, hud.btnGacha, hud.buttonDailyReward, hud.btn_mission])
        {
            // These four are made invisible and untouchable through their group while their nodes
            // stay active; the buttons below are switched off as nodes.
            var group = button.Node.GetOrAdd<CanvasGroup>();
            group.Alpha = inStudio ? 1 : 0;
            group.Interactable = group.BlocksInput = inStudio;
        }

        hud.btnPopIAP.Active = inStudio;
        hud.btnChangeWorld.Active = Offers(UnlockableElements.Lbtn_Change_World);
        hud.buttonMessenger.Active = Offers(UnlockableElements.Lbtn_Secretary);
        // Going by the debt's unlock alone would bring the repay button back at every switch once the debt is paid off.
        hud.btn_repay.Active = Offers(UnlockableElements.Lbtn_Debt) && !Offers(UnlockableElements.Bye_Debt_Icon);
        hud.btnCollaboration.Active = Offers(UnlockableElements.Lbtn_Collaboration) && IsInFirstCollaboration();
        hud.btnIdleMine.Label.Key = "MAIN_BUTTON_CINEMA";
        hud.btnIdleMine.Icon.Show(SwitchButtonPicture);

        bool Offers(UnlockableElements element) => inStudio && UnlockStuffsController.Instance.CheckUnlocked(element);
    }

    protected override void OnStart() => DrawOnly(e_currentScene);

    /// <summary>
    /// True while no collaboration has been completed and the current world's entry has a state
    /// other than 0; a world with no entry gives false.
    /// </summary>
    static bool IsInFirstCollaboration()
    {
        var save = DataManager.Instance.SavegameData;
        return save.totalCollaborationCompleteTimes <= 0
            && save.currentCollaborationData.GetValueOrDefault((Worlds)WorldManager.Instance.worldIndex) is { state: not 0 };
    }

    IEnumerator<Wait> Switch(CustomScene view)
    {
        changeScene.LoadingStart();
        yield return Wait.Seconds(SwitchSeconds);

        // This comes first because mainCam is worked out from it, and the camera lines below read
        // mainCam.
        e_currentScene = view;
        DrawOnly(view);
        ChangeSceneStaticLogic(view);
        cinCam.Active = mainCam == cinCam;
        simCam.Active = mainCam == simCam;
        // Both canvases must follow the camera in use, since the other one is now inactive.
        ca_staic.Camera = GameController.Instance.mainCanvas.Camera = mainCam;
        if (view == CustomScene.Cinema)
        {
            var building = HouseController.Instance.cinemaBuilding.scrollview;
            // A scroll still gliding could carry the view off the position set next.
            building.StopMovement();
            building.VerticalPosition = 0;
        }
    }

    void DrawOnly(CustomScene view)
    {
        simCam.Enabled = view == CustomScene.Simulation;
        cinCam.Enabled = view == CustomScene.Cinema;
        // The canvases take their state from the cameras just set, so a value that is neither view
        // turns everything here off.
        ca_simulationeCanvases.ForEach(canvas => canvas.Enabled = simCam.Enabled);
        ca_cinemaCanvases.ForEach(canvas => canvas.Enabled = cinCam.Enabled);
    }
}
