/*
 * Keeps the managers of the current world's two lobby posts and runs the skill timers, which are
 * keyed by card id and shared by all worlds. A change of post goes through FillPost, which writes
 * the save and the view, and then AnnouncePostChange, which tells the caller, the effects and the
 * figures. Firing a skill sets an active and a cooldown timer; routines take a second off each and
 * redraw the figures. RefreshManagerObject derives a figure's look from those timers alone, so
 * they must be written before it is called.
 */
namespace ReruLumora.Game.Lobby;

// The lobby's two posts, and the skill timers of lobby and house managers alike.
public sealed partial class LobbySystem
{
    /// <summary>
    /// Reading makes a record for a world that has none, so callers need no null check.
    /// </summary>
    public LobbyManager managerSave
    {
        get => SavedGame.lobbymanagerSave.GetOrAdd(currentWorld);
        set => SavedGame.lobbymanagerSave[currentWorld] = value;
    }

    /// <summary>
    /// These are the save's own dictionaries, not copies: a timer changed through them is changed
    /// in the save.
    /// </summary>
    public Dictionary<int, float> msa { get => SavedGame.lobbyManagerSkillActiveTime; set => SavedGame.lobbyManagerSkillActiveTime = value; }
    public Dictionary<int, float> mscd { get => SavedGame.lobbyManagerCoolDown; set => SavedGame.lobbyManagerCoolDown = value; }

    /// <summary>Card id to the seconds that its skill still runs.</summary>
    public Dictionary<int, float> managerSkillActive => msa;

    /// <summary>Card id to the seconds until its skill can be fired again.</summary>
    public Dictionary<int, float> managerSkillCoolDown => mscd;

    public void CallLobbyManagerUI() => Dialogs.DialogLobbyManager.OnShow();

    public void AssignManager(int id, LobbyManagerType type, Action? callback)
    {
        if (Enum.IsDefined(type))
            FillPost(type, id);
        else
            OrrinSay.E($"type : {type} not handle in AssignManager");
        // Runs for an undefined type as well, so the callback comes even when no post was filled.
        AnnouncePostChange(callback);
    }

    /// <summary>Empties a post, whoever holds it.</summary>
    public void UnassignMananger(int id, LobbyManagerType type, Action? callback)
    {
        if (Enum.IsDefined(type))
            FillPost(type, LobbyManager.EmptyPost);
        AnnouncePostChange(callback);
    }

    /// <summary>Starts the skill and its cooldown together. Whether it is ready is the caller's concern.</summary>
    public void StartManagerSkill(int id, Action? callback)
    {
        // A card without skill data starts no timer, and its callback is not called.
        if (Effects.GetManagerSkillData(id) is not { } skill)
            return;

        (mscd[id], msa[id]) = (skill.cooldown, skill.effecttime);
        // Both timers are set by now, so the callback and the redraw already see the skill as
        // running.
        callback?.Invoke();
        Effects.OnManagerSkillActivation(id);
        RefreshLobbyManagerOutlook();
    }

    public void RefreshManagerObject(ManagerObject obj, int id)
    {
        // The running skill is tested before the cooldown because both start together. With an
        // effect of 30 seconds and a cooldown of 100, the figure burns for 30, shows the cooldown
        // with 70 left, and is ready when that reaches 0.
        var skill = Effects.GetManagerSkillData(id);
        if (skill is not null && msa.GetValueOrDefault(id) > 0)
        {
            // Only a movie-income skill has a genre to show; a param of 0 stands for every genre.
            var hasGenre = skill.managereffectid == (int)E_ManagerEffectID.movie_income_increase;
            obj.ActivateGroup(hasGenre ? ManagerObjectGroup.fire_with_genre_group : ManagerObjectGroup.fire_group);
            if (hasGenre)
                obj.img_genre.Show(skill.param == 0 ? ManagerObject.EveryGenre : DATA_IMAGE.TrendIcon[skill.param]);
        }
        else if (skill is not null && mscd.GetValueOrDefault(id) is > 0 and var secondsLeft)
        {
            obj.ActivateGroup(ManagerObjectGroup.cd_group);
            obj.UpdateFillbar(skill.cooldown, secondsLeft);
        }
        else
        {
            obj.ActivateGroup(ManagerObjectGroup.ready_group);
        }
    }

    public void RefreshLobbyManagerOutlook()
    {
        // An id above 0 is a manager. Other posts are skipped, since FillPost clears their figures
        // through the view.
        if (managerSave.CurrentLobbyBoxOfficeManager is > 0 and var atBoxOffice)
            RefreshManagerObject(ui_view.mObj_box, atBoxOffice);
        if (managerSave.CurrentLobbyTicketCheckerManager is > 0 and var atTicketChecker)
            RefreshManagerObject(ui_view.mObj_ticket, atTicketChecker);
    }

    public void RefreshHouseObjectManagerOutlook()
    {
        foreach (var house in HouseController.Instance.cinemaBuilding.houseObjectList)
        {
            if (house.HaveManager())
                RefreshManagerObject(house.mo_manager, house.currentHouseModel.managerId);
            else
                house.mo_manager.AllGroupOff();
        }
    }

    /// <summary>Takes a second off every running timer, and answers whether one ran out.</summary>
    // Ending at 0, not a fraction below: a timer saved below 0 would make the save's check take the save for damage.
    static bool CountDown(Dictionary<int, float> timers)
    {
        var ranOut = false;
        // Overwriting the value of a present key is allowed while enumerating; adding a key here
        // would break the loop.
        foreach (var (id, seconds) in timers)
        {
            // A timer at 0 is passed over, so running out is reported once: 1.5 goes to 0.5, then
            // to 0 with true, and after that is left alone.
            if (seconds > 0)
                ranOut |= (timers[id] = Math.Max(seconds - 1, 0)) == 0;
        }

        return ranOut;
    }

    /// <summary>
    /// The end of a skill changes what the managers earn, so the effects are told before the
    /// figures are redrawn. The end of a cooldown, counted below, needs only the redraw.
    /// </summary>
    IEnumerator<Wait> IMSACounter() => EverySecond(() =>
    {
        if (!CountDown(msa))
            return;
        Effects.OnManagerSkillChange();
        RefreshManagerFigures();
    });

    IEnumerator<Wait> IMSCDCounter() => EverySecond(() =>
    {
        if (CountDown(mscd))
            RefreshManagerFigures();
    });

    /// <summary>
    /// The two counters redraw only when a timer runs out; this one redraws each second, which
    /// keeps the cooldown bars moving.
    /// </summary>
    IEnumerator<Wait> IUpdateManagerObject() => EverySecond(RefreshManagerFigures);

    void RefreshManagerFigures()
    {
        RefreshLobbyManagerOutlook();
        RefreshHouseObjectManagerOutlook();
    }

    /// <summary>
    /// Filling the post with the id it already holds brings the view in line with the save, without
    /// announcing a change.
    /// </summary>
    void InitPost(LobbyManagerType type, Button button)
    {
        button.Clicked.Set(() => Dialogs.DialogLobbyManager.OnShow(type));
        FillPost(type, managerSave.At(type));
    }

    void FillPost(LobbyManagerType type, int id)
    {
        // At gives a reference into the current world's record, so this assignment is what stores
        // the new holder.
        managerSave.At(type) = id;
        if (id > 0)
            ui_view.AssignManager(type, id);
        else
            ui_view.UnAssignManager(type);
    }

    /// <summary>
    /// Called after FillPost, so the callback and the effects find the new holder in place.
    /// </summary>
    void AnnouncePostChange(Action? callback)
    {
        callback?.Invoke();
        Effects.OnManagerSkillChange();
        RefreshLobbyManagerOutlook();
    }
}
