namespace ReruLumora.Engine.Tweens;

/// <summary>Moves one value from where it stands when the tween starts to an end value.</summary>
public sealed class ValueTween<T>(INodePart target, Func<T> read, T end, float seconds, Func<T, T, float, T> blend, Action<T> write)
    : Tween(target) where T : struct
{
    T? start;

    private protected override float Seconds => Math.Max(seconds, 0);

    /// <summary>Starts from <paramref name="value"/>, which is applied at once.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        write(value);
        return this;
    }

    private protected override void Capture() => start ??= read();

    private protected override void Apply(float progress)
    {
        if (start is { } from)
            write(progress == 1 ? end : blend(from, end, progress));
    }
}
