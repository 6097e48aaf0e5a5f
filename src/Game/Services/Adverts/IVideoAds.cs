namespace ReruLumora.Game.Services.Adverts;

/// <summary>The plainer advert service: one video, one answer.</summary>
public interface IVideoAds
{
    bool IsSupported { get; }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placementId);

    void Show(string placementId, Action<VideoResult> resultCallback);
}

/// <summary>How a video ended.</summary>
public enum VideoResult
{
    Failed,
    Skipped,
    Finished,
}
