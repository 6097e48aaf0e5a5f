namespace ReruLumora.Engine.Tweens;

/// <summary>The shape of a motion over its time.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>: each family is its "in" curve, mirrored for "out".</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>Maps a time from 0 to 1 to a progress that starts at exactly 0 and ends at exactly 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        _ => Bounce(t),
    };

    // Four parabolic hops, each twice as long as the one before; the last is cut off at its top.
    static float Bounce(float t)
    {
        var position = t * 11;
        var (top, halfWidth) = position < 1 ? (0.5f, 0.5f) : position < 3 ? (2, 1) : position < 7 ? (5, 2) : (11, 4);
        return (halfWidth * halfWidth - (position - top) * (position - top)) / 16;
    }
}
