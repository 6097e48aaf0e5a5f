namespace ReruLumora.Engine.Audio;

/// <summary>A channel that plays one clip, and any number of one-shots over it, while its node is shown.</summary>
public sealed class AudioSource : Component
{
    readonly List<(Voice Voice, long EndFrame)> voices = [];
    Voice? clipVoice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    /// <summary>From 0 to 1, for the clip and the one-shots alike.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    } = 1;

    /// <summary>By game time, so the answer is the same with any sound device or none.</summary>
    public bool IsPlaying => voices.Count > 0;

    float HeardVolume => Mute ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        clipVoice?.Stop();
        voices.RemoveAll(playing => playing.Voice == clipVoice);
        clipVoice = Sound(Clip, Loop);
    }

    public void PlayOneShot(SoundClip? clip) => Sound(clip, loops: false);

    public void Stop()
    {
        foreach (var (voice, _) in voices)
            voice.Stop();
        voices.Clear();
    }

    protected override void OnUpdate()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (Clock.Frame < voices[i].EndFrame)
                continue;
            voices[i].Voice.Stop();
            voices.RemoveAt(i);
        }
    }

    protected override void OnDisable() => Stop();

    Voice? Sound(SoundClip? clip, bool loops)
    {
        if (clip is null || !IsShown || !Enabled || IsDestroyed)
            return null;

        var voice = new Voice(clip, loops, HeardVolume);
        voices.Add((voice, loops ? long.MaxValue : Clock.Frame + Clock.FramesIn(clip.Length)));
        Singletons.GetOrCreate<ISoundDevice>(static () => new SilentSoundDevice()).Play(voice);
        return voice;
    }

    void ApplyVolume()
    {
        foreach (var (voice, _) in voices)
            voice.Volume = HeardVolume;
    }
}
