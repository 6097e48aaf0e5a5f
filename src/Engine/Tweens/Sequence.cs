namespace ReruLumora.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one timeline.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> entries = [];
    float length;
    float lastStart;

    internal Sequence(INodePart owner) : base(owner) { }

    private protected override float Seconds => length;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Pause(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Then(Value(Target, 0, 1, 0, static _ => { }).OnComplete(callback));

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.IsNested = true;
        entries.Add((atSeconds, tween));
        length = Math.Max(length, atSeconds + tween.TotalSeconds);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindEntries();
    }

    private protected override void BeginPass()
    {
        // What only a late entry changes must not keep its end value through the next pass.
        if (!IsGoingBack)
            Pose(0);
        RewindEntries();
    }

    private protected override void Apply(float progress)
    {
        if (IsGoingBack)
        {
            Pose(progress);
            return;
        }

        for (var i = 0; i < entries.Count && IsPlaying; i++)
        {
            if (entries[i].Tween.IsPlaying)
                entries[i].Tween.Seek(progress * length - entries[i].Start);
        }
    }

    // Last to first, so that of two entries on one value the earlier has the last word.
    private protected override void Pose(float progress)
    {
        var time = progress * length;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = entries[i];
            if (time <= start + tween.TotalSeconds)
                tween.Scrub(time - start);
        }
    }

    void RewindEntries()
    {
        foreach (var (_, tween) in entries)
            tween.Rewind();
    }
}
