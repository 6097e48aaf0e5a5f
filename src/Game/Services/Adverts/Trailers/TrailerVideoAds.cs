namespace ReruLumora.Game.Services.Adverts.Trailers;

/// <summary>Stands in for the plainer advert service with the same trailers.</summary>
public sealed class TrailerVideoAds : IVideoAds
{
    public bool IsSupported => true;

    public void Initialize(string gameId, bool testMode) { }

    public bool IsReady(string placementId) => true;

    public void Show(string placementId, Action<VideoResult> resultCallback) =>
        TrailerScreen.Instance.Play(watched => resultCallback(watched ? VideoResult.Finished : VideoResult.Skipped));
}
