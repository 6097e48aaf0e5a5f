/*
 * Plays a trailer where an advert is asked for, and raises the same kinds of event that
 * IronSourceController listens to. Show hands the request to TrailerScreen, whose single answer
 * becomes one or two events.
 */
namespace ReruLumora.Game.Services.Adverts.Trailers;

/// <summary>Stands in for the advert mediation with a trailer of one of the game's own films.</summary>
public sealed class TrailerMediation : IAdMediation
{
    public Signal<AdEvent> Raised { get; } = new();

    public string Version => "trailers";

    public void Init(string appKey) { }

    public void ValidateIntegration() { }

    public void SetPaused(bool paused) { }

    public void LoadInterstitial() { }

    public bool IsReady(IronSourceController.AdsType type) => true;

    public void Show(IronSourceController.AdsType type, string? placement) => TrailerScreen.Instance.Play(watched =>
    {
        var isRewarded = type == IronSourceController.AdsType.RewardVideo;
        // The reward must be raised before the close: HandleShowResult settles the payment at
        // Closed, and a reward reported later would find its action already cleared.
        if (isRewarded && watched)
            Raised.Invoke(new(AdEventKind.RewardedVideoAdRewarded));
        Raised.Invoke(new(isRewarded ? AdEventKind.RewardedVideoAdClosed : AdEventKind.InterstitialAdClosed));
    });
}
