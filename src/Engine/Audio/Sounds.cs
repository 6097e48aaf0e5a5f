namespace ReruLumora.Engine.Audio;

/// <summary>The running game's sound clips by resource path.</summary>
public static class Sounds
{
    /// <summary>A missing clip answers null, unlogged: the caller knows whether it must exist.</summary>
    public static SoundClip? Find(string path) => GameEngine.Current.Content.Sounds.Find(path);
}
