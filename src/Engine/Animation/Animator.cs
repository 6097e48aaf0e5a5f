namespace ReruLumora.Engine.Animation;

/// <summary>A state machine of clips. It begins in its first state, and again whenever it is shown anew.</summary>
public sealed class Animator : Component
{
    const float Tolerance = 1e-4f;

    readonly List<AnimatorState> states = [];
    readonly List<Transition> transitions = [];
    readonly List<string> pending = [];
    AnimatorState? current;
    double time;
    int passesDone;
    int nextEvent;

    /// <summary>Counts jumps, so that a step notices when one of its events has changed the state or finished the clip.</summary>
    int entries;

    public float Speed { get; set; } = 1;

    public string StateName => Current?.Name ?? "";

    public string ClipName => Current?.Clip.Name ?? StateName;

    /// <summary>The time in the state over its clip's length; it grows past 1.</summary>
    public float NormalizedTime => Current is { Clip.Seconds: > 0 and var seconds } ? (float)((time + Tolerance) / seconds) : 1;

    /// <summary>True for the one update in which the state changed by a trigger or at the end of a clip.</summary>
    public bool IsInTransition { get; private set; }

    AnimatorState? Current => current ?? (states.Count > 0 ? states[0] : null);

    /// <summary>Adds a state, which hands over to <paramref name="then"/> when its clip ends.</summary>
    public Animator State(string name, AnimationClip? clip = null, string? then = null)
    {
        states.Add(new AnimatorState(name, clip ?? new AnimationClip(0), then));
        return this;
    }

    /// <summary>
    /// Routes a trigger, from one state or from any. A trigger without a route leads to the state of its own name.
    /// With <paramref name="finishClip"/> the running clip first jumps to its end and delivers its events.
    /// </summary>
    public Animator On(string trigger, string to, string? from = null, bool finishClip = false)
    {
        transitions.Add(new Transition(trigger, to, from, finishClip));
        return this;
    }

    /// <summary>Acts on the next update, or stays pending until a state is reached that has a route for it.</summary>
    public void Trigger(string name)
    {
        if (!transitions.Exists(route => route.Trigger == name))
        {
            if (StateNamed(name) is null)
                return;
            On(name, to: name);
        }

        if (!pending.Contains(name))
            pending.Add(name);
    }

    public void ResetTrigger(string name) => pending.Remove(name);

    public bool IsPending(string trigger) => pending.Contains(trigger);

    public bool IsIn(string state) => StateName == state;

    /// <summary>Enters a state at once.</summary>
    public void Play(string state)
    {
        if (StateNamed(state) is not { } next)
            return;
        Rewind(next);
        next.Clip.Pose(0);
    }

    /// <summary>Jumps to the end of the running clip, delivering the events on the way.</summary>
    public void FinishClip()
    {
        if (Current?.Clip is not { } clip)
            return;
        entries++;
        PlayTo(Math.Max(time, (clip.Loops ? passesDone + 1 : 1) * (double)clip.Seconds));
    }

    protected override void OnEnable()
    {
        if (time == 0)
            Current?.Clip.Pose(0);
    }

    private protected override void OnHidden()
    {
        Rewind(null);
        pending.Clear();
        IsInTransition = false;
    }

    private protected override void OnAnimate()
    {
        IsInTransition = false;
        if (TakeRoute() is { } route)
        {
            if (route.FinishClip)
                FinishClip();
            if (IsShown)
                Transit(route.To);
        }
        else if (Current is { } state)
        {
            var entry = entries;
            PlayTo(time + (double)Speed / Clock.UpdatesPerSecond);
            if (entry == entries && state.Then is { } then && time >= state.Clip.Seconds - Tolerance)
                Transit(then);
        }
    }

    void PlayTo(double target)
    {
        var clip = Current!.Clip;
        var repeats = clip.Loops && clip.Seconds > 0;
        time = target;
        while (repeats || passesDone == 0)
        {
            var entry = entries;
            var inPass = (float)(time - passesDone * (double)clip.Seconds);
            var passIsOver = inPass >= clip.Seconds - Tolerance;
            clip.Pose(passIsOver ? float.MaxValue : inPass);
            while (entry == entries && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= inPass + Tolerance)
                Log.Guard(clip.Events[nextEvent++].Call);
            if (entry != entries || !passIsOver)
                return;
            passesDone++;
            nextEvent = 0;
        }
    }

    Transition? TakeRoute()
    {
        foreach (var trigger in pending)
        {
            foreach (var route in transitions)
            {
                if (route.Trigger != trigger || (route.From is not null && route.From != StateName))
                    continue;
                pending.Remove(trigger);
                return route;
            }
        }

        return null;
    }

    void Transit(string state)
    {
        Play(state);
        IsInTransition = true;
    }

    void Rewind(AnimatorState? state)
    {
        (current, time, passesDone, nextEvent) = (state, 0, 0, 0);
        entries++;
    }

    AnimatorState? StateNamed(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        Log.Missing("animator state", $"{name} on {Node?.Path}");
        return null;
    }

    sealed record AnimatorState(string Name, AnimationClip Clip, string? Then);

    sealed record Transition(string Trigger, string To, string? From, bool FinishClip);
}
