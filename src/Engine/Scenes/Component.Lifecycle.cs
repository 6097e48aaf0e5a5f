/*
 * Moves a component through its steps as its node is shown, hidden or destroyed. FollowNode
 * compares the state the component should be in with IsLive, and runs the create, enable or
 * disable step that closes the gap. Die uses the same path to disable the component before its
 * destroy step. Run calls the override that belongs to a step and logs what it throws, so one
 * faulty component does not break the loop that called it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace ReruLumora.Engine.Scenes;

// The bookkeeping behind the steps: which have run, and which are due.
public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, Step[]> RecurringStepsByType = [];

    bool isCreated;
    bool isRegistered;

    /// <summary>Shown, enabled and past its enable step.</summary>
    internal bool IsLive { get; private set; }

    /// <summary>
    /// Stays set when the component is hidden and shown again, so the start step is not repeated.
    /// </summary>
    internal bool HasStarted { get; set; }

    /// <summary>One bit for each recurring step whose list holds this component.</summary>
    internal int ListedSteps { get; set; }

    /// <summary>The per-frame steps that this type overrides; the others are never called.</summary>
    internal Step[] RecurringSteps => RecurringStepsByType.GetOrAdd(GetType(), static type =>
        [.. new[] { (Step.Update, nameof(OnUpdate)), (Step.Animate, nameof(OnAnimate)), (Step.LateUpdate, nameof(OnLateUpdate)) }
            .Where(step => type.GetMethod(step.Item2, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component))
            .Select(step => step.Item1)]);

    internal void RegisterIfSingleton()
    {
        if (isRegistered || IsDestroyed || this is not ISingleton singleton)
            return;

        var engine = GameEngine.Current;
        if (engine.Find(GetType()) is Component first)
        {
            // The newcomer goes without being registered. Under TakesOver neither branch applies,
            // and registration simply goes ahead.
            if (singleton.SecondCopy == SecondCopy.IsDestroyed)
            {
                Node.DestroyNow();
                return;
            }

            if (singleton.SecondCopy == SecondCopy.DestroysFirst)
                first.Node.DestroyNow();
        }

        isRegistered = true;
        engine.Register(GetType(), this);
    }

    /// <summary>Runs whichever steps bring the component in line with its node. A step may show or hide the node again.</summary>
    internal void FollowNode()
    {
        // Enabled is not asked here: a component that is switched off is still created once its
        // node is shown.
        if (!isCreated && !IsDestroyed && Node.IsShown)
        {
            // Set before the step, because a step that hides or shows the node leads back into
            // this method.
            isCreated = true;
            Run(Step.Create);
        }

        // Worked out after the create step, which may have changed Enabled or the node.
        var live = Enabled && !IsDestroyed && Node.IsShown;
        if (live == IsLive)
            return;

        // State and lists change before the step runs, so a nested call sees the new state and
        // does not repeat the step.
        IsLive = live;
        GameEngine.Current.Lifecycle.Track(this);
        Run(live ? Step.Enable : Step.Disable);
    }

    internal void NoteHidden()
    {
        // Raises only the routine generation; delayed calls live on.
        StopAllRoutines();
        OnHidden();
    }

    internal void Die()
    {
        if (IsDestroyed)
            return;

        // Set first, so that FollowNode finds the component no longer live and disables it, and a
        // nested Die returns at once.
        IsDestroyed = true;
        FollowNode();
        if (isCreated)
            Run(Step.Destroy);
        // A newcomer may have taken over the registration, and must keep it.
        if (isRegistered && GameEngine.Current.Find(GetType()) == this)
            GameEngine.Current.Unregister(GetType());
    }

    internal void Run(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Update: OnUpdate(); break;
                case Step.Animate: OnAnimate(); break;
                case Step.LateUpdate: OnLateUpdate(); break;
                case Step.Create: OnCreate(); break;
                case Step.Enable: OnEnable(); break;
                case Step.Disable: OnDisable(); break;
                case Step.Start: OnStart(); break;
                case Step.Destroy: OnDestroy(); break;
                case Step.Pause: OnPause(); break;
                case Step.Resume: OnResume(); break;
                case Step.FocusGained or Step.FocusLost: OnFocus(step == Step.FocusGained); break;
                case Step.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
