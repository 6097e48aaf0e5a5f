namespace ReruLumora.Game.Services.Adverts;

/// <summary>A service that finds and shows adverts, and tells how each went.</summary>
public interface IAdMediation
{
    Signal<AdEvent> Raised { get; }

    string Version { get; }

    void Init(string appKey);

    void ValidateIntegration();

    void SetPaused(bool paused);

    bool IsReady(IronSourceController.AdsType type);

    /// <summary>Without a placement the default one is used.</summary>
    void Show(IronSourceController.AdsType type, string? placement);

    void LoadInterstitial();
}
