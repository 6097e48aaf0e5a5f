namespace ReruLumora.Engine.Tweens;

/// <summary>Advances every playing tween once an update.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Run()
    {
        // Tweens begun by a callback wait for the next update, so a chain of instant ones cannot spin.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is not { IsPlaying: true, IsNested: false } tween)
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

    public void Kill(INodePart target)
    {
        foreach (var tween in tweens)
        {
            if (!tween.IsNested && (tween.Target == target || tween.Target.Node == target))
                tween.Kill();
        }
    }
}
