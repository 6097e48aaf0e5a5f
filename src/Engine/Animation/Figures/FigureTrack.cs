namespace ReruLumora.Engine.Animation.Figures;

/// <summary>One animation in play on a figure.</summary>
sealed class FigureTrack
{
    public Cue Current { get; private set; }

    /// <summary>Null while the track is empty or the figure has no data.</summary>
    public FigureAnimation? Animation { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>How far the current pass has come, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public void Start(Cue cue, SkeletonData? data)
    {
        (Current, Progress, HasEnded) = (cue, 0, false);
        Bind(data);
    }

    public void Bind(SkeletonData? data)
    {
        Animation = Current.Name is null ? null : data?.FindAnimation(Current.Name);
        if (Animation is null && Current.Name is not null && data is not null)
            Log.Missing("figure animation", Current.Name);
    }

    /// <summary>Whether the animation reached its end in this step.</summary>
    public bool Advance(float seconds)
    {
        // Sixty steps of a sixtieth must add up to a whole.
        const float Whole = 0.9999f;
        if (Animation is null || HasEnded)
            return false;

        Progress += seconds / Animation.Seconds;
        if (Progress < Whole)
            return false;

        HasEnded = !Current.Loops;
        Progress = HasEnded ? 1 : MathF.Max(Progress - 1, 0) % 1;
        return true;
    }

    /// <summary>A request to play an animation; the default one is silence.</summary>
    public readonly record struct Cue(string? Name, bool Loops, Action? OnComplete);
}
