/*
 * Puts random events on each world's desk over time and runs the boss's visit through those of the
 * current world. SetDialog starts a visit and SetupEvent writes the oldest event and triggers its
 * scene. Each press goes through ToNextAnimationStep, which also restarts a check for the end of
 * the scene. When the scene is over, EventEnd lets the secretary respond, removes the event and
 * pays it, and NextEvent goes back to SetupEvent until the desk is empty. EndVisit stops the
 * running steps.
 */
namespace ReruLumora.Game.Company.Boss;

// The paperwork that piles up on the desk, and a visit that works through it.
public sealed partial class BossRoomController
{
    /// <summary>
    /// An empty desk is full after four rounds, 4 x 601 = 2404 seconds.
    /// </summary>
    public const int MaxWaitingEvents = 4, SecondsBetweenEvents = 601;

    const float EndCheckSeconds = 0.33f;

    public CEO_EventsData? currentEvent;
    public BossRoomView? viewRef;

    /// <summary>Whether the secretary greets the boss before the next event.</summary>
    public bool b_is_first_event = true;

    /// <summary>
    /// Kept so that EndVisit can stop a step that would otherwise go on with a closed view.
    /// </summary>
    Routine? coro_checkanimationEnd, nextEventWait;

    /// <summary>The current world's waiting events, oldest first.</summary>
    public List<CEO_EventsData> list_ceo_event_save => SavedGame.savedCEOEvents.GetOrAdd(WorldManager.Instance.worldIndex);

    static List<CEO_EventsData> EventTable => DataManager.Instance.ceoDatas.dataList;

    /// <summary>Adds an event to each world whose desk has room.</summary>
    public void GenerateNewCEOEvent()
    {
        if (!CompanyManager.Instance.CheckIfCompanyUnlocked(SimulationEnum.CompanyName.Boss_Room))
            return;
        // Only the lists change here, not the dictionary, so the loop stays valid. Worlds without
        // an entry get nothing, which is why PrepareDesks has to run first.
        foreach (var (world, waiting) in SavedGame.savedCEOEvents)
        {
            var rows = EventTable.FindAll(row => row.world == world);
            if (waiting.Count >= MaxWaitingEvents || rows.Count == 0)
                continue;
            waiting.Add(Dice.Pick(rows));
            OrrinSay.L($"world {world} generated event");
        }
    }

    public void SetDialog(BossRoomView view)
    {
        viewRef = view;
        SimulationStaticUIController.Instance.FloatResourceButtonToTop(ResourceButton.btnPopularity);
        SimulationStaticUIController.Instance.FloatResourceButtonToTop(ResourceButton.btnSuperCash);
        view.obj_open_door_group.Active = false;
        view.obj_open_door_group.Active = true;
        view.btn_next_step.Clicked.Set(ToNextAnimationStep);
        SetupEvent(view);
    }

    public void ToNextAnimationStep()
    {
        if (viewRef is not { IsScenePlaying: true } view)
            return;
        OrrinSay.L("calling to next animation step");
        // The old check is stopped first, because two running checks would both reach EventEnd and
        // take two events off the desk.
        coro_checkanimationEnd?.Stop();
        coro_checkanimationEnd = StartRoutine(CheckAnimationEnd(view));
        view.NextStep();
    }

    /// <summary>Drops whatever the visit was waiting for. An event that was not paid stays on the desk.</summary>
    public void EndVisit()
    {
        if (viewRef is null)
            return;
        // Clearing the view makes a second call return at once and makes ToNextAnimationStep
        // ignore later presses.
        viewRef = null;
        coro_checkanimationEnd?.Stop();
        nextEventWait?.Stop();
        SecretaryTalk.Instance.OnHide();
        // Leaving with events still waiting keeps the flag as it was, so a boss who has been
        // greeted and returns to the rest of the pile is not greeted again.
        b_is_first_event |= list_ceo_event_save.Count == 0;
    }

    static void Say(Action then, params string[] keys) => SecretaryTalk.Instance.OnShow([.. keys.Select(Davinci.I2Speaker)], then, showSecretary: false);

    static void PrepareDesks()
    {
        // DefaultIfEmpty makes the maximum 0 for an empty table, where Max alone would throw.
        // TryAdd leaves the events of a loaded save untouched.
        var worlds = EventTable.Select(row => row.world).DefaultIfEmpty().Max();
        for (var world = 1; world <= worlds; world++)
            SavedGame.savedCEOEvents.TryAdd(world, []);
    }

    IEnumerator<Wait> CountToNextEvent()
    {
        // Runs without end, so LoadData starts it only when it is not a re-initialisation; a
        // second loop would double the rate.
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenEvents);
            GenerateNewCEOEvent();
        }
    }

    void SetupEvent(BossRoomView view)
    {
        // A check left from an earlier scene would otherwise finish the event that is about to be
        // written.
        coro_checkanimationEnd?.Stop();
        view.ClearDesk(list_ceo_event_save.Count);
        if (list_ceo_event_save is not [var first, ..])
            return;
        OrrinSay.L("have some events");
        OrrinSay.L($"is this a 1st event? {b_is_first_event}");
        currentEvent = first;
        // Write returns the trigger of the scene that suits the event, or null, in which case no
        // scene starts. On a first event the scene waits for the greeting to end.
        if (view.Write(first) is { } trigger)
        {
            if (b_is_first_event)
                Say(() => view.ani_event_holder.Trigger(trigger), "CEO-Sect-Greet-000", "CEO-Sect-Greet-001");
            else
                view.ani_event_holder.Trigger(trigger);
        }
        b_is_first_event = false;
    }

    IEnumerator<Wait> CheckAnimationEnd(BossRoomView view)
    {
        while (view.IsScenePlaying)
            yield return Wait.Seconds(EndCheckSeconds);
        EventEnd(view, currentEvent!);
    }

    /// <summary>
    /// RemoveAt(0) hits the finished event because SetupEvent showed the first one and new events
    /// are added at the end.
    /// </summary>
    void EventEnd(BossRoomView view, CEO_EventsData finished) => Say(() =>
    {
        // Taken off the desk first: the grant saves the game, and a save with the paper still there would pay it again.
        list_ceo_event_save.RemoveAt(0);
        AddItem(finished.reward);
        nextEventWait = StartRoutine(NextEvent(view));
    }, finished.secretaryrespond);

    IEnumerator<Wait> NextEvent(BossRoomView view)
    {
        // The next paper waits until the window with the received reward has closed.
        yield return Wait.While(() => ReceiveItemController.Instance.isOpen);
        SetupEvent(view);
        if (list_ceo_event_save.Count > 0)
            yield break;
        b_is_first_event = true;
        // With the desk empty, the closing words end by invoking the close button's own handlers,
        // as if it had been pressed.
        Say(view.closeButton[0].Clicked.Invoke, "CEO-Sect-End-000");
    }
}
