/*
 * Opens features and remembers them in the save: Unlock has Apply show the effect and records the
 * feature only if Apply answers true. Initialize runs the whole record through Unlock again, so
 * each effect must bear being repeated. Effects release a padlock under a button, show company
 * rooms, or switch parts of the HUD, lobby and cinema. Entries are replayed in list order, which
 * matters where one feature shows a button that another hides.
 */
using static ReruLumora.Game.Company.Unlocks.UnlockableElements;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Company.Unlocks;

/// <summary>Records which features the player has opened, and applies them again to every new scene and world.</summary>
public sealed class UnlockStuffsController : StartUpSystem
{
    /// <summary>A developer's switch: every start opens everything.</summary>
    public bool unlockEverything;

    /// <summary>
    /// Read from the save at each use, because RecordEverything puts a new list in place and a kept
    /// reference would go stale.
    /// </summary>
    static List<UnlockableElements> Recorded => SavedGame.list_unlockedElements;

    static SimulationStaticUIController Hud => SimulationStaticUIController.Instance;

    static FilmingPanelView FilmingPanel => ScriptStorageController.instance.filmPanelView;

    public bool CheckUnlocked(UnlockableElements stuff) => Recorded.Contains(stuff);

    public void Unlock(UnlockableElements stuff)
    {
        // In a replay the padlock may be gone already and Apply answers false; the earlier entry
        // stays, since nothing here removes one.
        if (Apply(stuff))
            AddStuffToRecord(stuff);
    }

    public void AddStuffToRecord(UnlockableElements stuff)
    {
        // Keeps each feature in the list once, however often it is replayed.
        if (!CheckUnlocked(stuff))
            Recorded.Add(stuff);
    }

    /// <summary>Releases the first padlock under a node, shown or not; false when none is left.</summary>
    // Hidden padlocks too: the filming panel is closed whenever its withdraw button or director group unlocks, and the
    // cinema side hides the messenger. Searched among shown nodes only, those padlocks would stay for good, and the
    // messenger unlocked on the cinema side would never be recorded.
    public bool UnlockStuffWithLocker(Node target)
    {
        // Released padlocks are passed over, so repeated calls on a node with several release them
        // one by one.
        var locker = target.FindAll<AnnoyingLocker>(includeInactive: true).Find(locker => !locker.IsReleased);
        if (locker is null)
            OrrinSay.W($"{target} doesn't has any children attach with AnnoyingLocker Element, the lock won't go away!!");
        locker?.Release();
        return locker is not null;
    }

    public void DelayOneFrame(Action? callback) => StartRoutine(IDelayOneFrame(callback));

    public void UnlockAll()
    {
        // Recording comes first, so a feature stays in the record even if its effect finds no
        // padlock now.
        RecordEverything();
        ApplyRecorded();
        HouseController.Instance.cinemaBuilding.CheckUnlockManager(true);
        ShowCinemaButtons();
    }

    public override void Initialize()
    {
        // This replaces the saved list itself, so the features remain recorded after the switch is
        // turned off, once the game has been saved.
        if (unlockEverything)
            RecordEverything();
        ApplyRecorded();
        base.Initialize();
    }

    static IEnumerator<Wait> IDelayOneFrame(Action? callback)
    {
        yield return Wait.Frame;
        callback?.Invoke();
    }

    /// <summary>
    /// The values come in numeric order, which becomes the order of replay: Lbtn_Debt (7) shows the
    /// repay button and Bye_Debt_Icon (22) hides it afterwards.
    /// </summary>
    static void RecordEverything() => SavedGame.list_unlockedElements = [.. Enum.GetValues<UnlockableElements>()];

    static void ShowCinemaButtons()
    {
        HouseController.Instance.cinemaBuilding.CheckUnlockUpgradeAndStatButton(true);
        LobbySystem.Instance.CheckUnlockUpgrade(true);
    }

    static void Reveal(CompanyName room) => CompanyManager.Instance.ShowHidingBuilding(room);

    static void RevealAndBuy(CompanyName room)
    {
        // The room is taken off hiding before it is opened.
        Reveal(room);
        CompanyManager.Instance.UnlockCompanyByID(room, isFree: false);
    }

    void ApplyRecorded()
    {
        // By index: opening a room can complete an objective, which may record more.
        for (var i = 0; i < Recorded.Count; i++)
            Unlock(Recorded[i]);
    }

    /// <summary>Shows the effect of an unlock, and answers whether it is to be recorded.</summary>
    bool Apply(UnlockableElements stuff)
    {
        // Cases that return the padlock's result are recorded only if one was released. Those that
        // break reach the true at the end and are recorded in any case.
        switch (stuff)
        {
            case Lbtn_Daily_login:
                return UnlockStuffWithLocker(Hud.buttonDailyReward);
            case Lbtn_Gacha:
                return UnlockStuffWithLocker(Hud.btnGacha);
            case Lbtn_IAP_Group:
                // Counts only if all three padlocks are released; the first button without one
                // ends the chain, and the buttons after it are left as they are.
                return UnlockStuffWithLocker(Hud.btnChestShop) && UnlockStuffWithLocker(Hud.btnSimCashIAP) && UnlockStuffWithLocker(Hud.btnSuperCashIap);
            case Lbtn_Switch_Region:
                return OpenWayToCinema();
            case Lbtn_Secretary:
                // Shown in the simulation scene only. Elsewhere the hidden button's padlock is
                // still found, so the unlock counts there too.
                Hud.buttonMessenger.Active = ChangeSceneHandler.Instance.e_currentScene == CustomScene.Simulation;
                return UnlockStuffWithLocker(Hud.buttonMessenger);
            case Lbtn_Mission:
                return UnlockStuffWithLocker(Hud.btn_mission);
            case Lbtn_Debt:
                Hud.btn_repay.Active = true;
                return UnlockStuffWithLocker(Hud.btn_repay);
            case Film_View_Btn_Withdraw:
                return UnlockStuffWithLocker(FilmingPanel.btn_withdraw);
            case Lbtn_Change_World:
                // The next view switch shows it.
                return UnlockStuffWithLocker(Hud.btnChangeWorld);
            case Lbtn_Collaboration:
                Hud.btnCollaboration.Active = true;
                // The result is dropped on purpose of the break below: the feature is recorded
                // even when no padlock is found.
                UnlockStuffWithLocker(Hud.btnCollaboration);
                break;
            case Film_View_Director:
                UnlockStuffWithLocker(FilmingPanel.obj_director_group);
                break;
            case Lobby_View_Btn_Boost or Lobby_View_Btn_Managers:
                // The lobby's buttons carry no padlock.
                break;
            case Company_CEO:
                Reveal(CompanyName.Boss_Room);
                break;
            case Company_CompanySkill:
                Reveal(CompanyName.Operation_Room);
                break;
            case Company_WorkShop:
                Reveal(CompanyName.Card_Management_Room);
                break;
            case Company_Script_Category:
                Reveal(CompanyName.Script_Category_Room);
                break;
            case Company_Museum:
                Reveal(CompanyName.Poster_Room);
                break;
            case Company_Studio:
                // The second studio only becomes visible, while the first is also opened.
                Reveal(CompanyName.Recording_Studio_2);
                RevealAndBuy(CompanyName.Recording_Studio_1);
                break;
            case Company_Collaboration:
                RevealAndBuy(CompanyName.Collaboration_Room);
                // Takes away the button that Lbtn_Collaboration shows. In a replay the later of
                // the two entries decides whether it is seen.
                Hud.btnCollaboration.Active = false;
                break;
            case Company_HR:
                RevealAndBuy(CompanyName.Human_Resource_Room);
                break;
            case ObjectiveLayout:
                ShowObjectiveNotice();
                break;
            case Bye_Debt_Icon:
                // Undoes the showing done by Lbtn_Debt, so it has to come after that entry in the
                // record.
                Hud.btn_repay.Active = false;
                break;
            case Cinema_Buttons:
                ShowCinemaButtons();
                break;
            default:
                OrrinSay.E($"stuff : {stuff} not handled @ UnlockStuffController.Unlock()!! Nothing will be unlock!");
                // A value without a case is not recorded by Unlock.
                return false;
        }
        return true;
    }

    bool OpenWayToCinema()
    {
        // Without a padlock to release, the groups and signposts below stay untouched and the
        // feature is not recorded.
        if (!UnlockStuffWithLocker(Hud.btnIdleMine))
            return false;
        Hud.obj_to_idle_hide_group.Active = false;
        Hud.obj_to_idle_show_group.Active = true;
        foreach (var signpost in Hud.button_To_Idle_Building)
            signpost.Interactable = true;
        return true;
    }

    void ShowObjectiveNotice()
    {
        var notice = ObjectiveController.Instance.simNotiObject;
        notice.ShowAndUpdateObjective();
        // Triggered a frame later, once the notice has been shown and updated.
        DelayOneFrame(() => notice.ani.Trigger("Unlock"));
    }
}
