namespace ReruLumora.Engine.Scenes;

// Routines and delayed calls. Raising a generation ends everything that was started under the old one.
public abstract partial class Component
{
    internal int RoutineGeneration { get; private set; }

    internal int DelayedCallGeneration { get; private set; }

    /// <summary>Runs a routine at once up to its first wait. On a hidden node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body) => Routine.Start(this, body, outlastsHiding: false);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls <paramref name="action"/> later, also if the node is hidden by then, unless it is destroyed.</summary>
    public Routine CallAfter(float seconds, Action action)
    {
        return Routine.Start(this, Body(), outlastsHiding: true);

        IEnumerator<Wait> Body()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void CancelDelayedCalls() => DelayedCallGeneration++;
}
