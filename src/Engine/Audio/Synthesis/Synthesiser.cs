/*
 * Mixes all tracks into two float buffers, adds echo and a fade to each, then scales both by one
 * gain into interleaved 16-bit samples, left first. Gain is measured last, so it accounts for the
 * echo and for a loop's wrapped tail.
 */
namespace ReruLumora.Engine.Audio.Synthesis;

/// <summary>Turns a score into stereo samples at the loudness it asks for.</summary>
static class Synthesiser
{
    const int Rate = SoundClip.SampleRate;
    const int LoudnessWindow = Rate / 5;
    const float HighestPeak = 0.7f;
    const int RightEarSpread = 29;

    public static short[] Render(Score score)
    {
        int frames = (int)Math.Round(score.Length * Rate), tail = (int)(score.Tail * Rate);
        // A loop's Length leaves out the tail, so its buffer gets extra room for it; an effect's
        // frames already include it.
        var left = new float[score.IsLoop ? frames + tail : frames];
        var right = new float[left.Length];
        foreach (var track in score.Tracks)
            Play(track, left, right);

        Finish(left, spread: 0);
        Finish(right, RightEarSpread);

        float gain = Gain(left.AsSpan(0, frames), right.AsSpan(0, frames), score.Loudness) * short.MaxValue;
        var samples = new short[frames * 2];
        for (int i = 0; i < frames; i++)
            (samples[2 * i], samples[2 * i + 1]) = ((short)(left[i] * gain), (short)(right[i] * gain));
        return samples;

        void Finish(float[] channel, int spread)
        {
            // Echo comes before the fade so that it dies away too, and the fade before the wrap,
            // so that a loop's tail ends at zero.
            Reverb.Add(channel, score.Room, spread);
            int fade = tail / 2;
            for (int i = 0; i < fade; i++)
                channel[^(i + 1)] *= (float)i / fade;

            // What rings past the end of a loop is heard over its start, so the seam is like any other bar line.
            for (int i = frames; i < channel.Length; i++)
                channel[i % frames] += channel[i];
        }
    }

    static void Play(Track track, float[] left, float[] right)
    {
        // Keeps the power equal across the pan: -1 gives left 1 and right 0, while 0 gives each
        // about 0.707.
        var (toRight, toLeft) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        // Notes of equal pitch and length are rendered once and mixed in at each start.
        foreach (var alike in track.Notes.GroupBy(note => (note.Pitch, note.Seconds)))
        {
            float[] sound = track.Instrument.Play(alike.Key.Pitch, alike.Key.Seconds);
            foreach (var note in alike)
            {
                int start = (int)(note.Start * Rate), count = Math.Min(sound.Length, left.Length - start);
                for (int i = 0; i < count; i++)
                {
                    left[start + i] += sound[i] * track.Volume * toLeft;
                    right[start + i] += sound[i] * track.Volume * toRight;
                }
            }
        }
    }

    static float Gain(ReadOnlySpan<float> left, ReadOnlySpan<float> right, float decibels)
    {
        double energy = 0, loudest = 0;
        float peak = 0;
        for (int i = 0; i < left.Length; i++)
        {
            energy += left[i] * left[i] + right[i] * right[i];
            // Drops the sample that leaves the window, so energy covers at most the latest fifth
            // of a second.
            if (i - LoudnessWindow is >= 0 and var old)
                energy -= left[old] * left[old] + right[old] * right[old];
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Max(Math.Abs(left[i]), Math.Abs(right[i])));
        }

        double level = Math.Sqrt(loudest / (2 * LoudnessWindow));
        // Silence returns 0 to avoid dividing by zero. Otherwise -18 dB aims for a level of about
        // 0.126, unless that would lift the peak above HighestPeak.
        return peak == 0 ? 0 : (float)Math.Min(Math.Pow(10, decibels / 20) / level, HighestPeak / peak);
    }
}
