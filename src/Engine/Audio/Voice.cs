namespace ReruLumora.Engine.Audio;

/// <summary>One playing of a clip: the game's thread steers it and the sound device follows.</summary>
public sealed class Voice(SoundClip clip, bool loops, float volume)
{
    public SoundClip Clip => clip;
    public bool Loops => loops;

    /// <summary>From 0 to 1; 0 while its source is muted.</summary>
    public float Volume { get; set; } = volume;

    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;
}
