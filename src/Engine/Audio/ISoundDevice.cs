namespace ReruLumora.Engine.Audio;

/// <summary>Where sound goes.</summary>
public interface ISoundDevice
{
    /// <summary>Sounds a voice, following its volume, until it ends or is stopped.</summary>
    void Play(Voice voice);
}
