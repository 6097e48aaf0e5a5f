namespace ReruLumora.Game.Lobby.Queues;

/// <summary>A line of customers in front of a counter.</summary>
public sealed class LineUpQueue : Component
{
    /// <summary>The only place at which a line can be joined.</summary>
    public const int AtTheEnd = -1;

    /// <summary>The members that have reached the line, head first.</summary>
    public readonly List<QueueMember> list_qm = [];
    public QueueMode mode;
    public LineUpDirection direction;

    /// <summary>Where the head stands.</summary>
    public Node tr_start = null!;

    /// <summary>Where a newcomer first walks to.</summary>
    public Node tr_line = null!;

    /// <summary>Added along the line's axis whichever way it runs, so it closes up a line running south or west.</summary>
    public float f_padding;
    public int i_maxNum = 10;
    public float f_irregular_min = 5;
    public float f_irregular_max = 25;

    /// <summary>The members of the line, counting those still on their way to it.</summary>
    public int i_currentQueueNum;
    public Action? act_head_arrival;
    public Action? act_head_detach;

    public int queueCount => list_qm.Count;

    public bool QueueUp(QueueMember member, int pos = AtTheEnd)
    {
        if (queueCount >= i_maxNum)
            return false;
        if (pos == AtTheEnd)
            LineUp(member);
        return true;
    }

    public void LineUp(QueueMember member)
    {
        member.ResetQueueMember();
        member.SetQueue(this);
        member.JoinQueue(this, () =>
        {
            if (GetLastQueueMember() is { } last)
                member.SetAsFollower(last, direction, f_padding);
            else
                member.SetAsFirstMember(direction, f_padding);
            list_qm.Add(member);
        });
    }

    public QueueMember? GetLastQueueMember() => list_qm.LastOrDefault();

    public bool ReadyToQueue() => i_currentQueueNum < i_maxNum;

    public void AssignQueueMemberStaticAction() => i_currentQueueNum++;

    public void DetachQueueMemberStaticAction() => i_currentQueueNum--;

    public void HeadArrivalEvent() => act_head_arrival?.Invoke();

    public void HeadDetachEvent() => act_head_detach?.Invoke();

    /// <summary>Takes the head off the line, whatever member the index names, and moves the next one up.</summary>
    public QueueMember? DetachMemebr(int index)
    {
        if (index < 0 || index >= queueCount)
        {
            OrrinSay.E($"no such index {index} of member @ this Queue : {Node}");
            return null;
        }

        var head = list_qm[0];
        list_qm.RemoveAt(0);
        head.follower?.SetAsFirstMember(head.currentDir, head.currentPadding);
        head.follower = null;
        DetachQueueMemberStaticAction();
        return head;
    }

    public float GetIrregualrOffset() => Dice.Range(f_irregular_min, f_irregular_max);

    /// <summary>Forgets the members, without touching them, and the counter.</summary>
    public void ResetQueue()
    {
        i_currentQueueNum = 0;
        act_head_arrival = act_head_detach = null;
        list_qm.Clear();
    }
}
