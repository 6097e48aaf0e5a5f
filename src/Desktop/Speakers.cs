using System.Runtime.InteropServices;
using Raylib_cs;

namespace ReruLumora.Desktop;

/// <summary>The sound card, which pulls its samples from a mixer.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;
    const int BitsPerSample = 32;

    // A field, so that it lives for as long as the sound thread calls it.
    readonly Pull pull;
    readonly AudioStream stream;

    Speakers()
    {
        pull = (buffer, frames) => Mixer.Mix(new Span<float>(buffer, (int)frames * Channels));
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(pull));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Pull(void* buffer, uint frames);

    public Mixer Mixer { get; } = new();

    /// <summary>Answers null on a computer without a sound device.</summary>
    public static Speakers? Open()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public void Pause() => Raylib.PauseAudioStream(stream);

    public void Resume() => Raylib.ResumeAudioStream(stream);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
