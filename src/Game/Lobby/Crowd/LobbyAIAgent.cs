/*
 * Runs a lobby walker as a chain of queued actions. AddAction starts an action at once if the list
 * was empty, each walk or wait ends in FinishActionStaticCallBack, and that starts the next action
 * or has Decide draw a new one. A separate routine counts down the walker's life and only raises
 * b_to_exit, so the action in hand is finished before the walker heads for an exit. Arriving there
 * sets b_isExit, which makes the same callback hand the walker to the controller.
 */
namespace ReruLumora.Game.Lobby.Crowd;

/// <summary>A walker who roams the lobby for a while, one queued action after another.</summary>
public sealed partial class LobbyAIAgent : AIGraphicAgent
{
    public const string PoolName = "Testing";
    const float ShortestWalk = 0.01f;

    /// <summary>The first is the one that is running.</summary>
    public readonly List<Action> list_action = [];
    public AIState e_state;
    public LobbyAIType e_type;
    public LobbyLevel e_lobby_level;
    public Node? tr_dest;
    public bool b_isExit;
    public bool b_to_exit;
    public bool b_is_stand_before;
    public bool b_is_switch;
    public int i_lifeTime; // seconds left
    public Routine? coro_lifeTImeCounter;
    public Routine? coro_standingCounter;

    public void Init(AIFacingVerti facing, LobbyAIType type, LobbyLevel level)
    {
        (e_verti_facing, e_type, e_lobby_level) = (facing, type, level);
        b_isExit = b_to_exit = b_is_stand_before = b_is_switch = false;
        i_lifeTime = (int)Dice.Range(controller.f_min_lifeTime, controller.f_max_lifeTime);
        // Walkers come from a pool, and a life counter left over from the last use would take a
        // second second off i_lifeTime each time.
        coro_lifeTImeCounter?.Stop();
        coro_standingCounter?.Stop();
        coro_lifeTImeCounter = StartRoutine(ILifeTime());
        SetOutlookByFacing();
    }

    public void SetOutlookByFacing()
    {
        InitialSetup(null);
        Animate(walkDownKey);
    }

    public void AddAction(Action act)
    {
        list_action.Add(act);
        PerformAction();
    }

    public void PerformAction()
    {
        // Runs the action only if it is alone. With two or more in the list the first is already
        // running, and the new one waits for the callback.
        if (list_action is [var only])
            only();
    }

    public void FinishActionStaticCallBack()
    {
        // The finished action is removed only now, as its place in the list is what keeps later
        // ones waiting. The list may be empty if it was cleared meanwhile.
        if (list_action.Count > 0)
            list_action.RemoveAt(0);

        if (b_isExit)
            Leave();
        else if (list_action is [var next, ..])
            next();
        else
            GenerateNewAction();
    }

    public void GenerateNewAction() => Decide(Dice.Value);

    public void RestartAIAction() => GenerateNewAction();

    /// <summary>Queues what a draw from 0 to 1 calls for.</summary>
    public void Decide(float draw)
    {
        // The order of the branches matters, as they share one draw. With limits 0.35, 0.65 and
        // 0.99, a draw of 0.5 sends a viewer inside the cinema to a special point, but makes one
        // on the road stand about. A walker that has just stood wanders next, unless it leaves or
        // changes level.
        var isViewer = e_type == LobbyAIType.CinemaViewer;
        if (b_to_exit)
        {
            AddAction(() => ToExitPoint(controller.GetExitPoint(e_lobby_level)));
        }
        else if (isViewer && draw <= controller.f_switch_lobby)
        {
            b_is_switch = true;
            // The level changes before the walk, so GetDoor below gives the points of the new
            // level. The first walk starts at once, the second waits, and reaching the first point
            // clears b_is_switch.
            ChangeLevel();
            foreach (var point in controller.GetDoor(e_lobby_level))
                AddAction(() => ToDesiredPoint(point, () => b_is_switch = false));
        }
        else if (b_is_stand_before)
        {
            Wander();
        }
        else if (isViewer && e_lobby_level == LobbyLevel.Cinema && draw <= controller.f_special_event)
        {
            AddAction(() => ToDesiredPoint(controller.GetSPEventPoint(e_lobby_level)));
            AddAction(StandAbout);
        }
        else if (draw <= controller.f_standing)
        {
            AddAction(StandAbout);
        }
        else
        {
            Wander();
        }
    }

    public void Wander() => AddAction(() => ToDesiredPoint(controller.GetWanderingPoint(e_lobby_level)));

    /// <summary>
    /// The two delegates run in order, so the next action has already begun when the callback is
    /// called; a null callback adds nothing.
    /// </summary>
    public void ToDesiredPoint(Vector2 dest, Action? callback = null) => WalkTo(dest).OnComplete(FinishActionStaticCallBack + callback);

    public void ToExitPoint(Vector2 dest) => WalkTo(dest).OnComplete(() =>
    {
        // Set before the callback, which would otherwise draw another action instead of leaving.
        b_isExit = true;
        FinishActionStaticCallBack();
    });

    /// <summary>A walk to a screen point in small steps, without a tween.</summary>
    public IEnumerator<Wait> IToDesirePoint(Vector2 dest)
    {
        while (!Node.StepTowards(dest, controller.f_walk_speed_max))
            yield return Wait.Frame;
        FinishActionStaticCallBack();
    }

    public void SetDestination(Node dest) => tr_dest = dest;

    /// <summary>Stops the walker where it is, on the level it was leaving if it is at the doors.</summary>
    public void StopTweeningAction()
    {
        // The level was switched when the walk to the door began, so switching once more puts the
        // walker back.
        if (b_is_switch)
            ChangeLevel();
        b_is_switch = false;
        list_action.Clear();
        // A wait that went on would end by sending the walker off, with the advert's own answer to send it off again.
        coro_standingCounter?.Stop();
        Node.KillTweens();
        Stand();
    }

    Tween WalkTo(Vector2 dest)
    {
        TurnAround(dest);
        (e_state, b_is_stand_before) = (AIState.To_Desire_Point, false);
        // A walk to the spot where the walker already stands counts as 0.01 long, so the speed is
        // never worked out from a distance of zero.
        return Node.MoveLocalTo(dest, controller.GetGeneralAISpeed(Math.Max(Vector2.Distance(Node.LocalPosition, dest), ShortestWalk)));
    }

    void ChangeLevel()
    {
        e_lobby_level = e_lobby_level == LobbyLevel.Road ? LobbyLevel.Cinema : LobbyLevel.Road;
        controller.AgentSwitchLobby(Node, e_lobby_level);
    }

    void StandAbout()
    {
        Stand();
        b_is_stand_before = true;
        coro_standingCounter?.Stop();
        coro_standingCounter = StartRoutine(IStanding(Dice.Range(controller.f_min_stand_time, controller.f_max_stand_time)));
    }

    void Leave()
    {
        DropReward();
        list_action.Clear();
        controller.Dismiss(Node);
    }

    IEnumerator<Wait> IStanding(float time, Action? callback = null)
    {
        yield return Wait.Seconds(time);
        FinishActionStaticCallBack();
        callback?.Invoke();
    }

    IEnumerator<Wait> ILifeTime()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // Once raised, the flag stays up until Init, and Decide looks at it before anything
            // else.
            b_to_exit |= --i_lifeTime <= 0;
        }
    }
}
