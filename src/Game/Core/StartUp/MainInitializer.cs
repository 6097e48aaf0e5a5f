/*
 * Collects the child nodes that carry an IInitializer, then runs their LoadData and Initialize in
 * a routine. The first start-up goes in stages if stackInit is set, waiting for each system's flag
 * before the next begins; otherwise, and after ReInitialize, all are started together and only
 * loading is waited for. StartUpCover watches isAllInited to know when to lift.
 */
namespace ReruLumora.Game.Core.StartUp;

/// <summary>Drives the systems that are its children, in their order, through loading and then initialising.</summary>
public sealed class MainInitializer : Component, ISingleton
{
    public readonly List<Node> controllers = [];

    /// <summary>Whether the first start-up takes one system at a time.</summary>
    public bool stackInit = true;

    /// <summary>Stays true through a world switch.</summary>
    public bool isAllInited;

    public bool isAllLoaded;
    public int initHeader;
    public int loadDataHeader;
    public IInitializer? init;
    public DateTime initTime;

    IEnumerable<IInitializer> Members => controllers.Select(member => member.Get<IInitializer>()).OfType<IInitializer>();

    public bool IsAllLoad()
    {
        // A node without an IInitializer does not match, so it cannot hold up the loading.
        var late = controllers.Find(member => member.Get<IInitializer>() is { IsLoad: false });
        if (late is not null)
            OrrinSay.L($"{late} not loading!!");
        return controllers.Count > 0 && late is null;
    }

    /// <summary>
    /// The count check matters because All is true for an empty list.
    /// </summary>
    public bool IsAllInited() => controllers.Count > 0 && Members.All(member => member.IsInited);

    public void ReInitialize()
    {
        // The flags are cleared before any system loads; an IsLoad still true from the last
        // start-up would end the wait at once.
        RunOnAll(member => member.ReInitSetup());
        initTime = Clock.Now;
        StartRoutine(StartInParallel());
    }

    protected override void OnStart()
    {
        foreach (var child in Node.Children)
        {
            if (child.Get<IInitializer>() is not null)
                controllers.Add(child);
            else
                OrrinSay.E($"{child} does not have Iinitializer attached, it shouldn't be under MainInitializer!!!");
        }

        initTime = Clock.Now;
        if (controllers.Count > 0)
            StartRoutine(stackInit ? StartInStages() : StartInParallel());
    }

    IEnumerator<Wait> StartInStages()
    {
        for (loadDataHeader = 0; loadDataHeader < controllers.Count; loadDataHeader++)
        {
            // Select also leaves the current system in init; a node that has none is logged and
            // skipped.
            if (Select(loadDataHeader) is not { } member)
                continue;
            member.LoadData();
            yield return Wait.Until(() => member.IsLoad);
        }

        init = null;
        isAllLoaded = true;
        // In stages, no system initialises until the last has loaded, so Initialize may use
        // another system's data.
        for (initHeader = 0; initHeader < controllers.Count; initHeader++)
        {
            if (Select(initHeader) is not { } member)
                continue;
            member.Initialize();
            yield return Wait.Until(() => member.IsInited);
        }

        isAllInited = true;
        OrrinSay.E($"Init Time is : {(Clock.Now - initTime).TotalSeconds}");
    }

    IEnumerator<Wait> StartInParallel()
    {
        RunOnAll(member => member.LoadData());
        yield return Wait.Until(IsAllLoad);
        RunOnAll(member => member.Initialize());
        // Set once the Initialize calls have been made; a system that finishes later may still
        // report IsInited as false.
        isAllInited = true;
    }

    IInitializer? Select(int position)
    {
        init = controllers[position].Get<IInitializer>();
        if (init is null)
            OrrinSay.E($"Object : {controllers[position]} in Hierachy doexn't have the component of >IInititializer<.");
        return init;
    }

    void RunOnAll(Action<IInitializer> phase)
    {
        foreach (var member in Members)
            Log.Guard(phase, member);
    }
}
