namespace ReruLumora.Game.Lobby.Queues;

/// <summary>A customer, who keeps behind the member ahead like a link of a chain.</summary>
public sealed class QueueMember : Component
{
    public const string PoolName = "QueueMember";

    /// <summary>The member directly ahead; none for the head.</summary>
    public QueueMember? target;
    public QueueMember? follower;
    public LineUpQueue? currentQueue;
    public LineUpDirection currentDir;
    public QMState state;
    public AIGraphicAgent? GUIAgent;
    public float currentPadding;

    /// <summary>A sequence of walks; none is ever made, as each walk runs as a tween of its own, so a reset only clears it.</summary>
    public Tween? seq_current;

    /// <summary>How far the member stands aside from the line; every place worked out from a rectangle puts it back to 0.</summary>
    public float f_last_irregular_offset;

    // A follower sets off anew every other frame while the line moves, so its callbacks are made once.
    readonly Action arrive, decide, stepUp;
    readonly Func<Vector2> readPlace;
    readonly Action<Vector2> writePlace;
    Action? afterWalk;

    public QueueMember() =>
        (arrive, decide, stepUp, readPlace, writePlace) = (Arrive, DecisionMaking, StepUp, () => Node.LocalPosition, place => Node.LocalPosition = place);

    static LobbyAIController Crowd => LobbyAIController.Instance;

    /// <summary>The place beside a rectangle, on the side to which a line extends.</summary>
    public Vector2 GetDirectionalPosition(Node spot, LineUpDirection direction, float padding)
    {
        var half = spot.Size / 2;
        f_last_irregular_offset = 0;
        if (!Enum.IsDefined(direction))
            OrrinSay.E($"{direction} not handled at GetRealtivePosition!!");
        return spot.LocalPosition + direction switch
        {
            LineUpDirection.N => new Vector2(f_last_irregular_offset, half.Y + padding),
            LineUpDirection.E => new Vector2(half.X + padding, f_last_irregular_offset),
            LineUpDirection.S => new Vector2(f_last_irregular_offset, -half.Y + padding),
            LineUpDirection.W => new Vector2(-half.X + padding, f_last_irregular_offset),
            _ => Vector2.Zero,
        };
    }

    /// <summary>The place behind the member ahead.</summary>
    public Vector2 GetDirectionalPosition(QueueMember ahead, LineUpDirection direction, float padding) =>
        GetDirectionalPosition(ahead.Node, direction, padding);

    public void SetQueue(LineUpQueue queue) => currentQueue = queue;

    public void ChangeState(QMState next) => state = next;

    public void JoinQueue(LineUpQueue queue, Action callback)
    {
        (currentDir, currentPadding) = (queue.direction, queue.f_padding);
        ToDestination(GetDirectionalPosition(queue.tr_line, currentDir, currentPadding), callback);
    }

    public void SetAsFirstMember(LineUpDirection dir, float padding)
    {
        target = null;
        ToDestination(GetDirectionalPosition(currentQueue!.tr_start, dir, padding), currentQueue.HeadArrivalEvent);
    }

    public void SetAsFollower(QueueMember member, LineUpDirection dir, float padding)
    {
        currentPadding = padding;
        FollowerStaticActions(member, dir);
        StepUp();
    }

    public void FollowerStaticActions(QueueMember ahead, LineUpDirection dir) => (ahead.follower, currentDir, target) = (this, dir, ahead);

    /// <summary>Walks to a local position, in place of any walk that is under way.</summary>
    public void ToDestination(Vector2 dest, Action? callBack = null)
    {
        Node.KillTweens();
        GUIAgent?.TurnAround(dest);
        ChangeState(QMState.Move);
        afterWalk = callBack;
        var seconds = Crowd.GetGeneralAISpeed(Vector2.Distance(Node.LocalPosition, dest));
        new ValueTween<Vector2>(Node, readPlace, dest, seconds, Vector2.Lerp, writePlace).OnComplete(arrive);
        follower?.RespondAction(follower.decide);
    }

    /// <summary>Sets off after the member ahead, unless that one stands and is close.</summary>
    public void DecisionMaking()
    {
        if (!Active || target is null)
            return;

        Node.KillTweens();
        if (target.state == QMState.Detached)
            RespondAction(() => OrrinSay.L("follower going to be new head"));
        else if (target.state == QMState.Move || !Crowd.CloseEnoughDistance(PlaceBehind(target), Node.LocalPosition))
            RespondAction(stepUp);
        else
            Halt(); // only stopping the walk would leave a member caught mid-walk frozen in its run pose
    }

    public void RespondAction(Action callback) => StartRoutine(IRespond(callback));

    public void ResetQueueMember()
    {
        (target, follower, currentQueue, seq_current) = (null, null, null, null);
        StopAllRoutines();
        Node.KillTweens();
    }

    public void ReturnToPool()
    {
        ResetQueueMember();
        Crowd.Dismiss(Node);
    }

    static IEnumerator<Wait> IRespond(Action callback)
    {
        yield return Wait.Frame;
        callback();
    }

    Vector2 PlaceBehind(QueueMember ahead) => GetDirectionalPosition(ahead, currentDir, currentPadding);

    void StepUp()
    {
        // Whoever became the head in the meantime is on the way to the counter.
        if (target is not null)
            ToDestination(PlaceBehind(target));
    }

    void Arrive()
    {
        var callBack = afterWalk;
        Halt();
        callBack?.Invoke();
        DecisionMaking();
    }

    void Halt()
    {
        ChangeState(QMState.Reru);
        if (target is not null)
            GUIAgent?.TurnAround(target.Node.LocalPosition);
        GUIAgent?.Stand();
    }

    [Template(PoolName)]
    static Node Template(QueueMember member) => (member.GUIAgent = new AIGraphicAgent()).Body();
}
