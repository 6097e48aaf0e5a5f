/*
 * Holds the live components by type and by per-frame step, along with the queue of parts to be
 * destroyed. Track updates the type sets at once, but a component that stops being live leaves a
 * step list only when Run next passes over it. A component gets its per-frame steps only after
 * RunFirstFrameSteps has started it. Steps may show, hide or doom other components while a list is
 * being walked, so the loops go by index or take one entry at a time.
 */
namespace ReruLumora.Engine.Scenes;

/// <summary>Keeps the lists of live components and runs their steps.</summary>
sealed class Lifecycle
{
    /// <summary>
    /// Indexed by the step's number, so the recurring steps must have the values 0 to 2.
    /// </summary>
    readonly List<Component>[] recurring = [[], [], []];
    readonly List<Component> starting = [];
    readonly Dictionary<Type, Peers> liveByType = [];
    /// <summary>
    /// The turn breaks ties between parts due on the same frame, since the queue itself promises no
    /// order among equals.
    /// </summary>
    readonly PriorityQueue<INodePart, (long Frame, long Turn)> doomed = new();
    readonly Stack<List<Component>> spareLists = [];
    long doomedSoFar;

    public void Track(Component component)
    {
        if (!liveByType.TryGetValue(component.GetType(), out var peers))
            liveByType[component.GetType()] = peers = new();

        // The step lists drop a component that is no longer live on their next run.
        if (!component.IsLive)
        {
            if (peers.Remove(component))
                peers.Changes++;
            return;
        }

        if (peers.Add(component))
            peers.Changes++;
        // A component that is hidden and shown before its start is added twice; HasStarted makes
        // the second entry harmless.
        if (!component.HasStarted)
            starting.Add(component);
        foreach (var step in component.RecurringSteps)
        {
            // Hidden and shown again between two runs, a component is still listed, and a second
            // entry would run its step twice a frame.
            if ((component.ListedSteps & Bit(step)) != 0)
                continue;
            component.ListedSteps |= Bit(step);
            recurring[(int)step].Add(component);
        }
    }

    public void RunFirstFrameSteps()
    {
        // Count is read anew each time, so components that come to life during a start step are
        // started in the same pass.
        for (var i = 0; i < starting.Count; i++)
        {
            if (starting[i] is not { IsLive: true, HasStarted: false } component)
                continue;
            component.HasStarted = true;
            component.Run(Step.Start);
        }

        starting.Clear();
    }

    public void Run(Step step)
    {
        var list = recurring[(int)step];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsLive)
            {
                component.ListedSteps &= ~Bit(step);
                continue;
            }

            // Closes the gaps in place: with A, C live and B not, the list A, B, C becomes A, C,
            // C, and the last entry is cut off after the loop. Components not yet started keep
            // their place but do not run.
            list[kept++] = component;
            if (component.HasStarted)
                component.Run(step);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    public void Broadcast(Node root, Step step)
    {
        foreach (var component in root.FindAll<Component>())
        {
            // Enabled is not asked, so components that are switched off hear a broadcast too.
            if (component is { IsShown: true, IsDestroyed: false })
                component.Run(step);
        }
    }

    public T? FirstLive<T>() where T : class
    {
        foreach (var (type, peers) in liveByType)
        {
            // A type's set stays in the dictionary when its last component leaves, so it may be
            // empty.
            if (peers.Count == 0 || !typeof(T).IsAssignableFrom(type))
                continue;
            foreach (var component in peers)
                return component as T;
        }

        return null;
    }

    public List<T> AllLive<T>() where T : class
    {
        var all = new List<T>();
        AllLive(all);
        return all;
    }

    public void AllLive<T>(List<T> into) where T : class
    {
        into.Clear();
        foreach (var (type, peers) in liveByType)
        {
            if (!typeof(T).IsAssignableFrom(type))
                continue;
            foreach (var component in peers)
                into.Add((T)(object)component);
        }
    }

    /// <summary>How often components of the type have come to life or left it, summed over the types that match.</summary>
    public long LiveChanges<T>() where T : class
    {
        // Unlike a count of components, this sum also shows a swap: one leaving and one joining
        // adds 2. It does not fall, so a caller can compare it with an earlier value.
        var changes = 0L;
        foreach (var (type, peers) in liveByType)
        {
            if (typeof(T).IsAssignableFrom(type))
                changes += peers.Changes;
        }

        return changes;
    }

    public void Doom(INodePart part, float delay = 0) =>
        doomed.Enqueue(part, (Clock.Frame + (delay > 0 ? Clock.FramesIn(delay) : 0), doomedSoFar++));

    public void DestroyDoomed()
    {
        while (doomed.TryPeek(out var part, out var due) && due.Frame <= Clock.Frame)
        {
            // Taken off the queue before it is destroyed. Whatever its destroy step dooms without
            // delay falls due on this frame and goes in the same loop.
            doomed.Dequeue();
            if (part is Component component)
                component.RemoveNow();
            else
                part.Node.DestroyNow();
        }
    }

    /// <summary>Lends a scratch list; showing and hiding nest, so one shared list would not do.</summary>
    public List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    public void ReturnList(List<Component> list)
    {
        // Emptied before it is lent again, so the borrower must not use the list after returning
        // it.
        list.Clear();
        spareLists.Push(list);
    }

    static int Bit(Step step) => 1 << (int)step;

    /// <summary>The live components of one type, and a count that moves with every one that joins or leaves.</summary>
    sealed class Peers : HashSet<Component>
    {
        public long Changes;
    }
}
