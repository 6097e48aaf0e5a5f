namespace ReruLumora.Engine.Tweens;

/// <summary>A change over time. It starts by itself, goes on while its node is hidden and ends when it is destroyed.</summary>
public abstract class Tween
{
    private protected const double Tolerance = 1e-4;

    Ease ease;
    float delay;
    int loops = 1;
    bool yoyo;
    int pass;
    long framesPlayed;
    bool hasCaptured, hasStarted, hasFinished, isKilled;
    Action? started, completed;

    private protected Tween(INodePart target)
    {
        Target = target;
        GameEngine.Current.Tweens.Add(this);
    }

    public bool IsPlaying => !hasFinished && !isKilled && Target.Node?.IsDestroyed != true;

    internal INodePart Target { get; }

    /// <summary>Set once a sequence has taken the tween over from the runner.</summary>
    internal bool IsNested { get; set; }

    internal float TotalSeconds => delay + Seconds * Math.Max(loops, 1);

    private protected abstract float Seconds { get; }

    private protected bool IsGoingBack => yoyo && pass % 2 == 1;

    /// <summary>Feeds <paramref name="apply"/> a number that runs from one value to the other.</summary>
    public static Tween Value(INodePart owner, float from, float to, float seconds, Action<float> apply) =>
        new ValueTween<float>(owner, () => from, to, seconds, float.Lerp, apply);

    public static Sequence Sequence(INodePart owner) => new(owner);

    public Tween Ease(Ease curve) => Set(out ease, curve);

    public Tween Delay(float seconds) => Set(out delay, seconds);

    /// <summary>Plays <paramref name="count"/> times, or for ever; with <paramref name="yoyo"/> every second pass runs backwards.</summary>
    public Tween Loop(int count = -1, bool yoyo = false) => Set(out loops, count == 0 ? 1 : count).Set(out this.yoyo, yoyo);

    public Tween OnStart(Action callback) => Set(out started, started + callback);

    public Tween OnComplete(Action callback) => Set(out completed, completed + callback);

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Kill() => isKilled = true;

    /// <summary>Jumps to the end and completes; an endless tween is left alone.</summary>
    public void Complete()
    {
        if (IsPlaying && loops > 0)
            Seek(TotalSeconds);
    }

    internal void Advance() => Seek((double)++framesPlayed / Clock.UpdatesPerSecond);

    /// <summary>Moves forward to a time, with every callback on the way.</summary>
    internal void Seek(double time)
    {
        time -= delay;
        if (time < -Tolerance)
            return;

        if (!hasStarted)
        {
            hasStarted = true;
            Log.Guard(started);
        }

        if (!hasCaptured)
            Capture();
        hasCaptured = true;

        var isOver = loops > 0 && time >= Seconds * loops - Tolerance;
        var currentPass = isOver ? loops - 1 : Seconds > 0 ? (int)(time / Seconds) : 0;
        while (pass < currentPass && IsPlaying)
        {
            Show(1);
            pass++;
            BeginPass();
        }

        if (!IsPlaying)
            return;
        Show(isOver || Seconds <= 0 ? 1 : (float)(time / Seconds - pass));
        if (!isOver || !IsPlaying)
            return;

        hasFinished = true;
        Log.Guard(completed);
    }

    /// <summary>Shows the state at a time without any callback, for a sequence that runs backwards or starts over.</summary>
    internal void Scrub(double time)
    {
        if (isKilled || Target.Node?.IsDestroyed == true)
            return;

        var count = Math.Max(loops, 1);
        var passes = Math.Clamp(Seconds > 0 ? (time - delay) / Seconds : time >= delay ? count : 0, 0, count);
        var shownPass = Math.Min((int)passes, count - 1);
        var t = (float)(passes - shownPass);
        Pose(ease.At(yoyo && shownPass % 2 == 1 ? 1 - t : t));
    }

    /// <summary>Makes a nested tween playable again from the start value it first read.</summary>
    internal virtual void Rewind() => (hasStarted, hasFinished, pass) = (false, false, 0);

    private protected virtual void Capture() { }

    private protected virtual void BeginPass() { }

    private protected abstract void Apply(float progress);

    /// <summary>Like <see cref="Apply"/>, but without the callbacks of nested tweens.</summary>
    private protected virtual void Pose(float progress) => Apply(progress);

    void Show(float t) => Apply(ease.At(IsGoingBack ? 1 - t : t));

    Tween Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
