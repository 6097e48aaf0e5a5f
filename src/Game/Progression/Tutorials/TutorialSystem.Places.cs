using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Progression.Tutorials;

// The places of the game that the lines visit, and the steps that several of them share.
public sealed partial class TutorialSystem
{
    static ChangeSceneHandler Views => ChangeSceneHandler.Instance;

    static DialogController Dialogs => GameController.DialogController;

    static SimulationStaticUIController Hud => SimulationStaticUIController.Instance;

    static UnlockStuffsController Unlocks => UnlockStuffsController.Instance;

    static FreedomFingerController Fingers => FreedomFingerController.Instance;

    static ReceiveItemController Rewards => ReceiveItemController.Instance;

    static CinemaBuilding Building => HouseController.Instance.cinemaBuilding;

    static OtherCinemaBuildingController Partners => OtherCinemaBuildingController.Instance;

    static ScriptStorageController Studios => ScriptStorageController.Instance;

    static FilmingPanelView Casting => Studios.filmPanelView;

    static ScriptCategoryController Writing => ScriptCategoryController.Instance;

    static HouseObject FirstHouse => Building.GetHouseObject(1)!;

    static ScriptItemController FirstStudio => Room(CompanyName.Recording_Studio_1).SIController;

    static FilmAssignPopstarItem? FirstCandidate => Dialogs.FilmingAssignPopstarPanel.Node.Find<RecyclingList>()?.CellAt<FilmAssignPopstarItem>(0);

    static bool IsInCinema => Views.e_currentScene == CustomScene.Cinema;

    static bool IsWritingRoomOpen => Writing.viewRef is { isOpen: true };

    // A reward popup or a studio panel counts too: a line would point at buttons hidden under it. So does a switch of
    // view under way, which changes the view only at its end: a line that began during one would take the view it leaves
    // for the one it is in, and point at buttons that the switch then hides, with the back key shut off by the line.
    static bool IsScreenQuiet =>
        Dialogs.GetNumberActiveDialog() == 0 && PopUpUIManager.Instance.GetCurrentActiveDialog() == 0
        && !Partners.showing && !Rewards.isOpen && !Studios.IsShowingUI() && !Views.changeScene.blocker.Active;

    static CompanyRoomView Room(CompanyName room) => CompanyManager.Instance.GetViewRefByCompanyName(room)!;

    static Button? FirstMovie() => Dialogs.MovieCategoryDialog.movieObjectList.FirstOrDefault()?.button;

    static Button? FirstScript() => Writing.normalScriptObjList.FirstOrDefault()?.btn_react;

    static Button? FirstCastSlot() => Casting.vo_PopstarList.FirstOrDefault()?.btn_react;

    static Button? FirstAssignButton() => FirstCandidate?.ButtonAssign;

    static void ShowCinema()
    {
        if (!IsInCinema && !Views.changeScene.blocker.Active)
            Views.ChangeScene(CustomScene.Cinema);
    }

    static void ClickIf(bool isOpen, Button closeButton)
    {
        if (isOpen)
            closeButton.Clicked.Invoke();
    }

    /// <summary>Takes the screen for a step, and answers the director so that the step reads as one sentence.</summary>
    TutorialSystem Begin()
    {
        TutorStepStartStaticLogic();
        return this;
    }

    void SpotRequirements() => SpotAnything([Casting.reqObjList[0].Node.Parent!, Casting.barParent.Parent!]);

    /// <summary>Points at a button of the reward popup, or passes on if a restart has closed it.</summary>
    /// <remarks>A restart closes the popup; an arrow at its hidden button would hold the player under the blocker for good.</remarks>
    void DismissReward(Button okButton, int substep, bool saved, bool circle = true)
    {
        if (Rewards.isOpen || Rewards.pendingRewards.Count > 0)
            Begin().Point(() => okButton, substep, circle, saved);
        else
            ToNextTutorialStep(saved);
    }

    /// <summary>Waits for a quiet screen, and takes the player to the studio side.</summary>
    void CrossToStudio()
    {
        if (!IsScreenQuiet)
            return;
        Begin();
        if (IsInCinema)
            ToNextRegion();
        WaitUnitlCondition(() => !IsInCinema, Checkpoint);
    }

    /// <summary>Points at the first studio, unless its filming panel is open already.</summary>
    void OpenFirstCasting(int substep)
    {
        if (Casting.isOpen)
            Begin().Checkpoint();
        else
            Begin().ScrollAndPoint(FirstStudio.myVIew.functionButton, substep);
    }
}
