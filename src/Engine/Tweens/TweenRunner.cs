namespace ReruLumora.Engine.Tweens;

/// <summary>Advances every playing tween once an update, from the update after the one that made it.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];
    readonly List<Tween> arrivals = [];

    // A tween made by input, a step or a routine takes its first step in the next update, so that one of a second
    // ends a second after the call; this also keeps a chain of instant tweens begun by callbacks from spinning.
    public void Add(Tween tween) => arrivals.Add(tween);

    /// <summary>Lets the tweens made so far take their first step in the update that begins now.</summary>
    public void Admit()
    {
        tweens.AddRange(arrivals);
        arrivals.Clear();
    }

    public void Run()
    {
        foreach (var tween in tweens)
        {
            if (tween is not { IsPlaying: true, IsNested: false })
                continue;
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
                tween.Kill();
            }
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }

    // Walkers in a line call this every few frames, so it walks the two lists as they are rather than joining them.
    public void Kill(INodePart target)
    {
        Kill(tweens, target);
        Kill(arrivals, target);
    }

    static void Kill(List<Tween> list, INodePart target)
    {
        foreach (var tween in list)
        {
            if (!tween.IsNested && (tween.Target == target || tween.Target.Node == target))
                tween.Kill();
        }
    }
}
