namespace ReruLumora.Engine.Animation.Figures;

/// <summary>An animated person who stands on the bottom edge of the node and is as tall as the node is high.</summary>
public sealed class Figure : Graphic
{
    public const int TrackCount = 3;

    readonly FigureTrack[] tracks = [new(), new(), new()];

    // Loops are drawn this share of a pass ahead, so that a crowd does not breathe and blink in step.
    float phase;
    double clock;

    /// <summary>Who is shown, or nobody. Swapping it keeps the animations going.</summary>
    public SkeletonData? Data
    {
        get;
        set
        {
            field = value;
            foreach (var track in tracks)
                track.Bind(value);
        }
    }

    /// <summary>A skin that the data lacks is drawn as the default one.</summary>
    public string Skin { get; set; } = SkeletonData.DefaultSkin;

    public bool Mirrored { get; set; }

    /// <summary>1 is normal and 0 holds still.</summary>
    public float Speed { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>The name of the animation on track 0.</summary>
    public string? Animation => tracks[0].Current.Name;

    /// <summary>Raised with its name whenever an animation ends, or a looping one comes round.</summary>
    public Signal<string> Completed { get; } = new();

    // Hats, jumps and props reach beyond the node.
    protected internal override Rect Bounds => Node.Rect.Grow(Node.Size.Y * 0.6f);

    /// <summary>Shows the person with a resource path or an id.</summary>
    public void Show(string path) => Data = Skeletons.Get(path);

    /// <summary>Starts an animation now. Higher tracks override the bones they move; track 0 sets the view.</summary>
    public void Play(string name, bool loop = true, int track = 0, Action? onComplete = null) =>
        tracks[track].Start(new(name, loop, onComplete), Data);

    /// <summary>Loops an animation on track 0, without restarting it if it loops there already.</summary>
    public void Loop(string name)
    {
        if (Animation != name || !tracks[0].Current.Loops)
            Play(name);
    }

    public void Stop(int track = 0) => tracks[track].Start(default, Data);

    /// <summary>Empties every track, which leaves the figure standing at rest.</summary>
    public void Reset()
    {
        for (var track = 0; track < TrackCount; track++)
            Stop(track);
    }

    internal override void Order(RasterOrders orders, float pixelsPerUnit)
    {
        if (Data is { } data)
            orders.Add(data.SkinNamed(Skin), pixelsPerUnit * Node.Size.Y / Rig.Height);
    }

    protected internal override void Draw(Painter painter)
    {
        const float LongestOwnPeriod = 5;
        if (Data is not { } data || painter.Size.Y <= 0)
            return;

        var pose = new Pose(data.Rig.Bones, stackalloc float[data.Rig.Bones.Count * Pose.ChannelsPerBone]);
        foreach (var track in tracks)
        {
            if (track.Animation is { } animation)
                pose.Apply(animation, track.Current.Loops ? (track.Progress + phase) % 1 : track.Progress, clock + phase * LongestOwnPeriod);
        }

        var main = tracks[0].Animation;
        var scale = painter.Size.Y / Rig.Height;
        painter.Canvas.Save();
        painter.Canvas.Translate(painter.Size.X / 2, painter.Size.Y);
        painter.Canvas.Scale(Mirrored != (main?.IsMirrored ?? false) ? -scale : scale, scale);
        data.Draw(painter, Skin, main?.View ?? FigureView.Front, pose, painter.PixelsPerUnit * scale);
        painter.Canvas.Restore();
    }

    protected override Graphic CopyLooks()
    {
        var copy = new Figure { Data = Data, Skin = Skin, Mirrored = Mirrored, Speed = Speed };
        if (Animation is { } name)
            copy.Play(name, tracks[0].Current.Loops);
        return copy;
    }

    protected override void OnCreate() => phase = Singletons.GetOrCreate<Phases>().Next();

    private protected override void OnAnimate()
    {
        var seconds = Clock.Step * Speed;
        clock += seconds;
        foreach (var track in tracks)
        {
            if (!track.Advance(seconds))
                continue;

            var ended = track.Current;
            Log.Guard(ended.OnComplete);
            Completed.Invoke(ended.Name!);
        }
    }

    /// <summary>Deals out well-spread phases without touching the game's random numbers.</summary>
    sealed class Phases
    {
        const float GoldenSection = 0.618034f;

        float last;

        public float Next() => last = (last + GoldenSection) % 1;
    }
}
