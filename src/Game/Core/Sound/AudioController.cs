/*
 * Keeps one AudioSource per channel name, created on first use: music and effects have fixed
 * names, and a jingle uses its own path as its channel. OverrideActiveBGM runs CrossFade as a
 * routine that raises the jingle while lowering the music by the same amount; the jingle's channel
 * is taken away when it ends or when StopJingle is called. The settings mute the two fixed
 * channels on creation and at each settings change.
 */
namespace ReruLumora.Game.Core.Sound;

/// <summary>Plays the music, the sound effects, and jingles that fade over the music.</summary>
public sealed class AudioController : BaseController
{
    const string Music = "BGM";
    const string Effects = "SFX";

    public int NumberOfChannels = 2;

    readonly Dictionary<string, AudioSource> _channels = [];
    readonly Dictionary<string, SoundClip> _audioClips = [];
    readonly Dictionary<string, Routine> fades = [];

    static SettingData Settings => DataManager.Instance.SettingData;

    public void PlayLoopBGM(string path)
    {
        QuenSay.W($"PlayLoopBGM = {path}");
        PlayLoop(path, Music);
    }

    public void PlayLoop(string path, string channelName)
    {
        if (!CheckClipExist(path))
            return;

        // Asking for the loop that is already playing changes nothing, so the music does not start
        // again.
        var (channel, clip) = (Channel(channelName), _audioClips[path]);
        if (channel.Clip == clip && channel.IsPlaying)
            return;
        (channel.Clip, channel.Loop) = (clip, true);
        channel.Play();
    }

    public void PlayOnceSFX(string path) => PlayOnce(path, Effects);

    public void PlayOnce(string path, string channelName)
    {
        // Muting reaches only the two fixed channels, so this check is what keeps a new jingle
        // silent when sound is off.
        if (Settings.Sound && CheckClipExist(path))
            Channel(channelName).PlayOneShot(_audioClips[path]);
    }

    /// <summary>Lays a jingle over the music; a repeat replaces the one that is still running.</summary>
    public void OverrideActiveBGM(string path, float fadeInSeconds, float fadeOutSeconds)
    {
        if (!CheckClipExist(path))
            return;
        // The old routine must stop first, or two would set the same volumes each frame.
        fades.GetValueOrDefault(path)?.Stop();
        fades[path] = StartRoutine(CrossFade(path, fadeInSeconds, fadeOutSeconds));
    }

    /// <summary>Ends a jingle at once and gives the music its volume back.</summary>
    public void StopJingle(string path)
    {
        if (!_channels.Remove(path, out var jingle))
            return;
        fades[path].Stop();
        jingle.RemoveNow();
        Channel(Music).Volume = 1;
    }

    public void OnSettingChangeCallback() => UpdateSoundSettings();

    protected override void OnCreate()
    {
        DataManager.Instance.OnSettingChangeCallback.Add(OnSettingChangeCallback);
        UpdateSoundSettings();
    }

    protected override void OnDestroy() => DataManager.Instance.OnSettingChangeCallback.Remove(OnSettingChangeCallback);

    void UpdateSoundSettings()
    {
        Channel(Music).Mute = !Settings.Music;
        Channel(Effects).Mute = !Settings.Sound;
    }

    AudioSource Channel(string name) => _channels.TryGetValue(name, out var channel) ? channel : _channels[name] = Node.Add<AudioSource>();

    bool CheckClipExist(string path)
    {
        // A missing clip is not remembered, so the next call looks for it again.
        if (!_audioClips.ContainsKey(path) && Sounds.Find(path) is { } clip)
            _audioClips[path] = clip;
        return _audioClips.ContainsKey(path);
    }

    IEnumerator<Wait> CrossFade(string path, float fadeIn, float fadeOut)
    {
        var jingle = Channel(path);
        jingle.Stop();
        jingle.Volume = 0;
        PlayOnce(path, path);

        var length = (float)_audioClips[path].Length;
        for (var elapsed = 0f; elapsed < Math.Max(length, fadeIn); elapsed += Clock.Step)
        {
            // With a length of 4, a fade-in of 0.5 and a fade-out of 1, the volume is 0.5 at 0.25,
            // 1 from 0.5 to 3, and 0.5 at 3.5. A fade of zero never reaches its division.
            jingle.Volume = elapsed < fadeIn ? elapsed / fadeIn : elapsed < length - fadeOut ? 1 : (length - elapsed) / fadeOut;
            Channel(Music).Volume = 1 - jingle.Volume;
            yield return Wait.Frame;
        }

        _channels.Remove(path);
        jingle.RemoveNow();
    }
}
