namespace ReruLumora.Engine.Audio;

/// <summary>The running game's sound clips by resource path.</summary>
public static class Sounds
{
    /// <summary>A missing clip answers null and is logged once.</summary>
    public static SoundClip? Get(string path)
    {
        var clip = Find(path);
        if (clip is null)
            Log.Missing("sound", path);
        return clip;
    }

    /// <summary>For a clip that need not exist.</summary>
    public static SoundClip? Find(string path) => GameEngine.Current.Content.Sounds.Find(path);
}
