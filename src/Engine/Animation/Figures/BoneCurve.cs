namespace ReruLumora.Engine.Animation.Figures;

/// <summary>Evenly spaced keys for one channel of one bone.</summary>
/// <param name="OwnSeconds">Above 0, the curve loops at this period whatever its animation's length, as blinking does.</param>
sealed record BoneCurve(int Bone, BoneChannel Channel, float OwnSeconds, float[] Keys)
{
    public float At(float progress, double clock)
    {
        var position = (OwnSeconds > 0 ? (float)(clock / OwnSeconds % 1) : progress) * (Keys.Length - 1);
        var key = (int)position;
        var t = position - key;
        return float.Lerp(Keys[key], Keys[Math.Min(key + 1, Keys.Length - 1)], t * t * (3 - 2 * t));
    }
}
