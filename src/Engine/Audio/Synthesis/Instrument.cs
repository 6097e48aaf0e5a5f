namespace ReruLumora.Engine.Audio.Synthesis;

/// <summary>A timbre made of fading sine waves and a band of noise.</summary>
/// <param name="Attack">Seconds a note takes to swell.</param>
/// <param name="Release">Seconds a note takes to die once it is let go.</param>
sealed record Instrument(float Attack, float Release, params Instrument.Overtone[] Overtones)
{
    const int Rate = SoundClip.SampleRate;
    const float HighestOvertone = 11_000;
    const float VibratoHertz = 5.2f;
    const float VibratoOnset = 0.35f;

    /// <summary>A sine at a multiple of the note's frequency that loses two thirds of its level every <c>Decay</c> seconds.</summary>
    public readonly record struct Overtone(float Ratio, float Level, float Decay);

    /// <summary>How far a held note wavers, as a share of its frequency.</summary>
    public float Vibrato { get; init; }

    /// <summary>Noise centred on a multiple of the note's frequency.</summary>
    public Overtone Noise { get; init; }

    public float[] Play(Pitch pitch, float seconds)
    {
        var samples = new float[(int)((seconds + Release) * Rate)];
        float[] hertz = Frequencies(pitch, seconds, samples.Length);
        foreach (var overtone in Overtones)
        {
            if (overtone.Ratio * Math.Max(pitch.From, pitch.To) < HighestOvertone)
                AddSine(samples, hertz, overtone);
        }

        if (Noise.Level > 0)
            AddNoise(samples, hertz);

        for (int i = 0; i < samples.Length; i++)
        {
            float left = Math.Min(1, (samples.Length - i) / (Release * Rate));
            samples[i] *= Math.Min(1, i / (Attack * Rate)) * left * left;
        }

        return samples;
    }

    float[] Frequencies(Pitch pitch, float seconds, int count)
    {
        var hertz = new float[count];
        for (int i = 0; i < count; i++)
        {
            float time = (float)i / Rate;
            float waver = Vibrato * Math.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            hertz[i] = pitch.From * MathF.Pow(pitch.To / pitch.From, Math.Min(1, time / seconds)) * (1 + waver);
        }

        return hertz;
    }

    static void AddSine(float[] samples, float[] hertz, Overtone overtone)
    {
        double phase = 0, level = overtone.Level, fade = FadePerSample(overtone);
        for (int i = 0; i < samples.Length; i++, level *= fade)
        {
            samples[i] += (float)(level * Math.Sin(phase));
            phase += Math.Tau * overtone.Ratio * hertz[i] / Rate;
        }
    }

    // White noise through a state-variable band-pass filter, which is stable up to a sixth of the sample rate.
    void AddNoise(float[] samples, float[] hertz)
    {
        const double Damping = 0.8;
        var random = new Random(samples.Length);
        double low = 0, band = 0, level = Noise.Level, fade = FadePerSample(Noise);
        for (int i = 0; i < samples.Length; i++, level *= fade)
        {
            double tuning = 2 * Math.Sin(Math.PI * Math.Min(Noise.Ratio * hertz[i] / Rate, 1 / 6.0));
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - Damping * band);
            samples[i] += (float)(level * band);
        }
    }

    static double FadePerSample(Overtone overtone) => Math.Exp(-1.0 / (overtone.Decay * Rate));
}
