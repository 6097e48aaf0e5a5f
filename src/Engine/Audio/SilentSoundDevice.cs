namespace ReruLumora.Engine.Audio;

/// <summary>A device that makes no sound and remembers what it was last asked to play.</summary>
public sealed class SilentSoundDevice : ISoundDevice
{
    const int Memory = 256;

    readonly List<Voice> played = [];

    /// <summary>The latest voices, oldest first; one that still loops is never forgotten.</summary>
    public IReadOnlyList<Voice> Played => played;

    /// <summary>The paths of the clips that a player would hear now.</summary>
    public IEnumerable<string> Audible => played.Where(voice => !voice.IsStopped && voice.Volume > 0).Select(voice => voice.Clip.Path);

    public void Play(Voice voice)
    {
        if (played.Count >= Memory && played.FindIndex(old => old.IsStopped || !old.Loops) is >= 0 and var oldest)
            played.RemoveAt(oldest);
        played.Add(voice);
    }
}
