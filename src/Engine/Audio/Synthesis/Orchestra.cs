/*
 * Looks up a score's instrument by name and builds its settings from the numbers written here.
 * ScoreReader calls it while reading a "track" line, and the result travels through Stave into the
 * Track that Synthesiser plays. An unknown name throws a FormatException, which ScoreReader.Read
 * reports with the file and row.
 */
namespace ReruLumora.Engine.Audio.Synthesis;

/// <summary>The instruments a score can name.</summary>
static class Orchestra
{
    /// <summary>
    /// Matching is exact and case-sensitive, so "Piano" is refused. Each call builds afresh, so two
    /// tracks that name "piano" get one each. "brush" and "whoosh" pass only the two leading
    /// numbers and rely on Noise. The error text has no full stop because ScoreReader.Read adds
    /// one.
    /// </summary>
    public static Instrument Get(string name) => name switch
    {
        "piano" => new(0.004f, 0.18f, new(1, 1, 1.1f), new(2, 0.38f, 0.6f), new(3, 0.14f, 0.35f), new(4, 0.06f, 0.2f)),
        "vibes" => new(0.003f, 0.45f, new(1, 0.7f, 1.2f), new(1.004f, 0.3f, 1.2f), new(4, 0.14f, 0.22f)),
        "marimba" => new(0.002f, 0.25f, new(1, 1, 0.24f), new(4, 0.25f, 0.05f), new(10, 0.04f, 0.015f)),
        "bell" => new(0.002f, 0.6f, new(1, 1, 0.5f), new(2, 0.2f, 0.3f), new(3.01f, 0.1f, 0.15f), new(5.4f, 0.04f, 0.06f)),
        "coin" => new(0.001f, 0.25f, new(1, 1, 0.11f), new(2.76f, 0.25f, 0.05f), new(5.4f, 0.08f, 0.025f)),
        "harp" => new(0.003f, 0.7f, new(1, 1, 0.7f), new(2, 0.35f, 0.3f), new(3, 0.16f, 0.16f), new(5, 0.04f, 0.07f)),
        "bass" => new(0.008f, 0.09f, new(1, 1, 0.7f), new(2, 0.55f, 0.4f), new(3, 0.25f, 0.22f), new(4, 0.1f, 0.12f)),
        "flute" => new(0.04f, 0.14f, new(1, 1, 4), new(2, 0.18f, 3), new(3, 0.07f, 3))
        { Vibrato = 0.004f, Noise = new(2, 0.07f, 0.15f) },
        "clarinet" => new(0.03f, 0.1f, new(1, 1, 3), new(2, 0.06f, 3), new(3, 0.32f, 2), new(5, 0.1f, 1))
        { Vibrato = 0.003f },
        "horn" => new(0.025f, 0.15f, new(1, 0.8f, 3), new(2, 0.5f, 2), new(3, 0.3f, 1.2f), new(4, 0.15f, 0.8f), new(5, 0.07f, 0.5f))
        { Vibrato = 0.003f },
        "strings" => new(0.3f, 0.5f, new(0.998f, 0.65f, 9), new(1.003f, 0.3f, 9), new(2.003f, 0.3f, 9), new(2.995f, 0.14f, 9))
        { Vibrato = 0.002f },
        "bubble" => new(0.004f, 0.05f, new(1, 1, 0.12f), new(2, 0.12f, 0.05f)),
        "wood" => new(0.001f, 0.05f, new(1, 1, 0.022f), new(2.6f, 0.3f, 0.01f)) { Noise = new(2, 0.3f, 0.006f) },
        "drum" => new(0.003f, 0.2f, new(1, 1, 0.12f), new(1.6f, 0.3f, 0.06f)) { Noise = new(4, 0.5f, 0.02f) },
        "brush" => new(0.004f, 0.06f) { Noise = new(1, 1, 0.045f) },
        "whoosh" => new(0.09f, 0.2f) { Noise = new(1, 1.5f, 3) },
        _ => throw new FormatException($"there is no instrument \"{name}\""),
    };
}
