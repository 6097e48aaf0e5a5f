namespace ReruLumora.Game.Services.Adverts.Trailers;

/// <summary>Plays one trailer at a time over the whole game, which goes on behind it.</summary>
public sealed class TrailerScreen : Component, ISingleton
{
    public const string Fanfare = "audios/KVQ_Sound/Common/Trailer";

    const float FadeInSeconds = 0.2f, FadeOutSeconds = 0.8f;

    Action<bool>? onEnd;

    public TrailerView? Playing { get; private set; }

    SecondCopy ISingleton.SecondCopy => SecondCopy.TakesOver;

    static AudioController Audio => GameController.Instance.AudioController;

    /// <summary>Calls back once, with whether the trailer was watched to its end.</summary>
    public void Play(Action<bool> ended)
    {
        if (Playing is not null)
        {
            ended(false);
            return;
        }

        onEnd = ended;
        Playing = Templates.Instantiate<TrailerView>(Node);
        Playing.closeButton.Clicked.Add(Skip);
        Playing.Play(Dice.Pick(DataManager.Instance.ClassicScriptBuilderData.dataList), () => End(watched: true));
        if (DataManager.Instance.SettingData.Sound)
            Audio.OverrideActiveBGM(Fanfare, FadeInSeconds, FadeOutSeconds);
    }

    public void Skip() => End(watched: false);

    void End(bool watched)
    {
        if (Playing is null)
            return;
        Playing = null;
        Node.DestroyChildren();
        Audio.StopJingle(Fanfare);
        onEnd?.Invoke(watched);
    }
}
