namespace ReruLumora.Engine.Animation;

/// <summary>Keyframes and events over a span of seconds. Each key is a (time, value) pair, in rising order.</summary>
public sealed class AnimationClip(float seconds, bool loops = false, string? name = null)
{
    readonly List<Action<float>> tracks = [];
    readonly List<(float Time, Action Call)> events = [];
    Ease ease = Ease.InOutSine;

    public float Seconds { get; } = seconds;

    public bool Loops { get; } = loops;

    /// <summary>Null when the clip goes by the name of its state.</summary>
    public string? Name { get; } = name;

    /// <summary>Sets the curve between the keys of the tracks added after this call.</summary>
    public AnimationClip Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public AnimationClip Move(Node node, params (float, Vector2)[] keys) => Track(keys, Vector2.Lerp, value => node.AnchoredPosition = value);

    public AnimationClip MoveX(Node node, params (float, float)[] keys) =>
        Value(x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, keys);

    public AnimationClip MoveY(Node node, params (float, float)[] keys) =>
        Value(y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, keys);

    public AnimationClip Scale(Node node, params (float, float)[] keys) => Value(scale => node.Scale = new Vector2(scale), keys);

    public AnimationClip Scale(Node node, params (float, Vector2)[] keys) => Track(keys, Vector2.Lerp, value => node.Scale = value);

    public AnimationClip Turn(Node node, params (float, float)[] keys) => Value(degrees => node.Rotation = degrees, keys);

    /// <summary>Fades a graphic alone; anything else fades its whole subtree through a canvas group.</summary>
    public AnimationClip Fade(INodePart part, params (float, float)[] keys)
    {
        var fading = IFading.Of(part);
        return Value(alpha => fading.Alpha = alpha, keys);
    }

    public AnimationClip Tint(Graphic graphic, params (float, Color)[] keys) => Track(keys, Color.Lerp, value => graphic.Color = value);

    /// <summary>Switches a node's active flag at each key.</summary>
    public AnimationClip Show(Node node, params (float, bool)[] keys) => Track(keys, static (from, _, _) => from, value => node.Active = value);

    public AnimationClip Value(Action<float> apply, params (float, float)[] keys) => Track(keys, float.Lerp, apply);

    public AnimationClip Event(float time, Action call)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (Math.Min(time, Seconds), call));
        return this;
    }

    public AnimationClip Event(float time, Action<string> call, string argument) => Event(time, () => call(argument));

    /// <summary>A clip that holds the first pose of this one, without its events.</summary>
    public AnimationClip Still() => new AnimationClip(0).Value(Pose, (0, 0));

    internal IReadOnlyList<(float Time, Action Call)> Events => events;

    internal void Pose(float time)
    {
        foreach (var track in tracks)
            track(time);
    }

    AnimationClip Track<T>((float Time, T Value)[] keys, Func<T, T, float, T> blend, Action<T> apply)
    {
        var curve = ease;
        tracks.Add(time =>
        {
            var next = 0;
            while (next < keys.Length && keys[next].Time <= time)
                next++;
            if (next == 0 || next == keys.Length)
            {
                apply(keys[Math.Max(next - 1, 0)].Value);
                return;
            }

            var (from, to) = (keys[next - 1], keys[next]);
            apply(blend(from.Value, to.Value, curve.At((time - from.Time) / (to.Time - from.Time))));
        });
        return this;
    }
}
