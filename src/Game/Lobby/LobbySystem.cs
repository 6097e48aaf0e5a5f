/*
 * Prepares the lobby of the current world and keeps its timers running. LoadData resets the
 * counters, makes sure the world has a manager save and gives the box offices their ids;
 * Initialize then binds the views, starts the timers and sets inited as its last step. EverySecond
 * is the clock that the manager boards and cards also run on.
 */
namespace ReruLumora.Game.Lobby;

/// <summary>The economy of the current world's lobby: its counters, upgrades, boosters and managers.</summary>
public sealed partial class LobbySystem : StartUpSystem
{
    public LobbyUIView ui_view = null!;
    public List<LobbyView> list_view = [];

    /// <summary>True from the first world switch on.</summary>
    public bool b_is_reinit;

    public int currentWorld => WorldManager.Instance.worldIndex;

    static DataManager Data => DataManager.Instance;
    static RevisedSkillController Effects => RevisedSkillController.Instance;
    static DialogController Dialogs => GameController.DialogController;

    public override void LoadData()
    {
        StopAllRoutines();
        ui_view.ResetCounters();
        LobbyTotalAudience = 0;
        // Called for its side effect: the world has an entry from here on.
        SavedGame.lobbymanagerSave.GetOrAdd(currentWorld);
        NumberBoxOffices();
        LobbySkillListSetup();
        LobbyBOSkillListSetup();
        isLoad = true;
    }

    public override void Initialize()
    {
        list_view.ForEach(view => view.Setup());
        // Must come before InitLobbyView, which starts timers of its own: stopping later would
        // kill them, and not stopping would leave a second copy of each running after another
        // Initialize.
        StopAllRoutines();
        ui_view.StopAllRoutines();
        InitLobbyView();
        StartRoutine(IAutoCollect());
        StartRoutine(IUpdateCoinPerSecond());
        StartRoutine(IUpdateManagerObject());
        coro_snack = StartRoutine(ISnackIncomeCounter());
        // Time away is charged to the boosters on the first start only; a world switch is not an
        // absence.
        if (!b_is_reinit)
            DeductAbsenceFromBoosters();
        RefreshAllView();
        UpdateLobbySkillRelatedAttributes();
        inited = true;
    }

    public override void ReInitSetup()
    {
        // Set before the base call, so that anything it sets off already sees the flag.
        b_is_reinit = true;
        base.ReInitSetup();
    }

    public void RefreshAllView() => list_view.ForEach(view => view.RefreshView());

    /// <summary>Takes a step now and then once a second.</summary>
    public static IEnumerator<Wait> EverySecond(Action step)
    {
        // Never ends by itself, so the routine lives until its owner stops it. The step comes
        // before the wait, which spares a fresh view a second of stale content.
        while (true)
        {
            step();
            yield return Wait.Seconds(1);
        }
    }

    void NumberBoxOffices()
    {
        var offices = ui_view.list_box_offlice;
        // Ids are paired with the offices in ascending order: rows 12, 10, 11 give 10 to the first
        // office in the list.
        var ids = Data.BOSetup.dataList.Where(row => row.world == currentWorld).Select(row => row.boxofficeid).Order().ToList();
        // On a mismatch no office is numbered, since Zip would silently drop the surplus.
        if (ids.Count != offices.Count)
        {
            OrrinSay.E($"Box office setup Data in world : {currentWorld} doesn't match the number of the box office!! : {offices.Count}");
            return;
        }

        foreach (var (office, id) in offices.Zip(ids))
            office.InitBoxOffice(id);
    }

    void InitLobbyView()
    {
        ui_view.ResetCounters();
        ui_view.btn_boost.Clicked.Set(CallBoosterUI);
        ui_view.btn_upgrade.Clicked.Set(CallLobbySkillLevelUpUI);
        ui_view.btn_BOupgrade.Clicked.Set(CallBOSkillLevelUpUI);
        ui_view.btn_collect_snack.Clicked.Set(CollectSnackCash);
        ui_view.obj_boost_point.Active = SavedGame.b_lobby_boost_red;
        InitPost(LobbyManagerType.BoxOffice, ui_view.btn_box_manager);
        InitPost(LobbyManagerType.TicketChecker, ui_view.btn_ticket_manager);
        StartRoutine(ui_view.IBoosterTimer());
        RestartBoosterCountdown();
        StartRoutine(IMSACounter());
        StartRoutine(IMSCDCounter());
        CheckUnlockUpgrade(false);
        UpdateLobbySkillRelatedAttributes();
    }
}
