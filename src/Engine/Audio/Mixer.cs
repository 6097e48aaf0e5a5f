namespace ReruLumora.Engine.Audio;

/// <summary>Sums the playing voices into the stereo stream that a sound card pulls from its own thread.</summary>
public sealed class Mixer : ISoundDevice
{
    // A change of volume is spread over 10 ms, as a sudden one would click.
    const float VolumeStep = 100f / SoundClip.SampleRate;

    // A shower of coins should not be many times as loud as one coin.
    const int MostVoicesPerClip = 3;

    readonly List<Channel> channels = [];
    readonly Lock gate = new();

    public void Play(Voice voice)
    {
        var added = new Channel(voice);
        lock (gate)
        {
            var alike = channels.FindAll(channel => channel.Voice.Clip == voice.Clip && !channel.Voice.IsStopped);
            if (alike.Count >= MostVoicesPerClip)
                alike[0].Voice.Stop();
            channels.Add(added);
        }
    }

    /// <summary>Fills a buffer with the next left and right samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = channels.Count - 1; i >= 0; i--)
            {
                if (!channels[i].AddTo(output))
                    channels.RemoveAt(i);
            }
        }

        // Leaves quiet sound as it is and rounds off what would clip.
        foreach (ref float sample in output)
            sample = MathF.Tanh(sample);
    }

    sealed class Channel(Voice voice)
    {
        readonly Task<short[]> rendering = voice.Clip.RenderAsync();
        float volume = voice.Volume;
        int position;

        public Voice Voice => voice;

        /// <summary>Answers whether there is more to come.</summary>
        public bool AddTo(Span<float> output)
        {
            float target = voice.IsStopped ? 0 : voice.Volume;
            if (!rendering.IsCompletedSuccessfully)
            {
                volume = target;
                return !rendering.IsFaulted && !voice.IsStopped;
            }

            short[] samples = rendering.Result;
            for (int i = 0; i < output.Length; i += 2)
            {
                if (position == samples.Length && !voice.Loops)
                    return false;

                position %= samples.Length;
                volume += Math.Clamp(target - volume, -VolumeStep, VolumeStep);
                output[i] += samples[position++] * volume / short.MaxValue;
                output[i + 1] += samples[position++] * volume / short.MaxValue;
            }

            return volume > 0 || !voice.IsStopped;
        }
    }
}
