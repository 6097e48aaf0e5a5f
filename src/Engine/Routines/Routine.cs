/*
 * Runs an iterator of waits as a coroutine tied to a component. Start runs the body to its first
 * wait and hands the routine to the scheduler, which calls ResumeIfDue; Advance then runs on, and
 * Begin records what the next wait needs: a due frame, a condition or another routine. A body that
 * finishes or throws goes through End, which resumes its waiters at once, whereas Stop or a raised
 * generation only turns IsRunning false.
 */
namespace ReruLumora.Engine.Routines;

/// <summary>The handle of a started routine.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> body;
    readonly bool outlastsHiding;
    readonly int generation;
    Routine? outer;
    Routine? awaited;
    List<Routine>? waiters;
    Func<bool>? condition;
    long dueFrame;
    bool hasEnded;

    Routine(Component owner, IEnumerator<Wait> body, bool outlastsHiding)
    {
        (this.owner, this.body, this.outlastsHiding) = (owner, body, outlastsHiding);
        generation = OwnerGeneration;
    }

    public bool IsRunning => !hasEnded && !owner.IsDestroyed && generation == OwnerGeneration && outer?.IsRunning != false;

    int OwnerGeneration => outlastsHiding ? owner.DelayedCallGeneration : owner.RoutineGeneration;

    /// <summary>Ends the routine for good. From inside itself, it runs on to its next wait and no further.</summary>
    public void Stop() => hasEnded = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> body, bool outlastsHiding, Routine? outer = null)
    {
        var routine = new Routine(owner, body, outlastsHiding) { outer = outer, hasEnded = !outlastsHiding && !owner.IsShown };
        if (routine.IsRunning)
            routine.Advance();
        if (routine.IsRunning)
            GameEngine.Current.Routines.Add(routine);
        return routine;
    }

    internal void ResumeIfDue(long frame)
    {
        // IsRunning is asked last because the condition may itself stop the routine. An awaited
        // routine that was merely stopped may not reach End, and its waiter goes on from here.
        if (frame >= dueFrame && awaited?.IsRunning != true && ConditionHolds() && IsRunning)
            Advance();
    }

    bool ConditionHolds()
    {
        try
        {
            return condition?.Invoke() ?? true;
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            End();
            return false;
        }
    }

    void Advance()
    {
        try
        {
            while (body.MoveNext())
            {
                if (!IsRunning || Begin(body.Current))
                    return;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }

        End();
    }

    /// <summary>Answers false when there is nothing to wait for.</summary>
    bool Begin(Wait wait)
    {
        awaited = null;
        dueFrame = long.MaxValue;
        condition = wait.Subject as Func<bool>;
        var other = wait.Subject is IEnumerator<Wait> inner ? Start(owner, inner, outlastsHiding, this) : wait.Subject as Routine;
        // A body that finished within Start leaves nothing to wait for, so Advance goes on in the
        // same frame; the answer is true only if this routine was itself ended meanwhile.
        if (other is { IsRunning: false })
            return !IsRunning;

        awaited = other;
        if (other is not null)
            (other.waiters ??= []).Add(this);
        // Frames(3) begun on frame 10 is due on 13; a wait for a routine has count 0, which is
        // raised to 1.
        dueFrame = GameEngine.Current.Frame + Math.Max(wait.FrameCount, 1);
        return true;
    }

    void End()
    {
        // Set before the loop: a waiter that waits for this routine again finds it ended, and does
        // not add to the list being walked.
        hasEnded = true;
        if (waiters is null)
            return;
        foreach (var waiter in waiters)
        {
            // The list still holds waiters that have moved on to another wait.
            if (waiter.awaited == this && waiter.IsRunning)
                waiter.Advance();
        }
    }
}
