namespace ReruLumora.Engine.Audio.Synthesis;

/// <summary>The echo of a small hall: dulled feedback delays side by side, then two that smear them.</summary>
static class Reverb
{
    const float Feedback = 0.78f;
    const float Brightness = 0.55f;
    const float Smear = 0.5f;

    // In samples; primes, so that the echoes never line up.
    static ReadOnlySpan<int> EchoDelays => [1109, 1259, 1409, 1523, 1657, 1801];
    static ReadOnlySpan<int> SmearDelays => [541, 211];

    /// <param name="spread">Samples added to each delay, to make one ear's echo differ from the other's.</param>
    public static void Add(float[] channel, float amount, int spread)
    {
        var wet = new float[channel.Length];
        foreach (int delay in EchoDelays)
            AddEcho(channel, wet, delay + spread);
        foreach (int delay in SmearDelays)
            SmearOut(wet, delay + spread);
        for (int i = 0; i < channel.Length; i++)
            channel[i] += wet[i] * amount / EchoDelays.Length;
    }

    static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            ref float echo = ref line[i % delay];
            wet[i] += echo;
            dulled += (echo - dulled) * Brightness;
            echo = dry[i] + dulled * Feedback;
        }
    }

    static void SmearOut(float[] wet, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < wet.Length; i++)
        {
            ref float echo = ref line[i % delay];
            float fed = wet[i] + echo * Smear;
            wet[i] = echo - fed * Smear;
            echo = fed;
        }
    }
}
