/*
 * Turns the mediation's reports into results for the show in progress. While the controller is
 * enabled, OnAdEvent listens to the service and picks a handler by the kind of report. Rewarded
 * kinds answer the options that Show stored for videos, interstitial kinds those stored for
 * interstitials, and a report that comes before any such show reaches nobody. The options stay
 * stored after a result, so one video can report its reward and then its close to the same
 * callback.
 */
namespace ReruLumora.Game.Services.Adverts;

// What the mediation's reports mean for the show in progress.
public sealed partial class IronSourceController
{
    const int NoRetryErrorCode = 508;

    protected override void OnEnable() => Service.Raised.Add(OnAdEvent);

    protected override void OnDisable() => Service.Raised.Remove(OnAdEvent);

    void OnAdEvent(AdEvent report)
    {
        switch (report.Kind)
        {
            case AdEventKind.RewardedVideoAdRewarded:
                RewardedVideoAdRewardedEvent();
                break;
            case AdEventKind.RewardedVideoAdClosed:
                RewardedVideoAdClosedEvent();
                break;
            case AdEventKind.RewardedVideoAdShowFailed:
                RewardedVideoAdShowFailedEvent();
                break;
            case AdEventKind.InterstitialAdLoadFailed:
                InterstitialAdLoadFailedEvent(report.ErrorCode);
                break;
            case AdEventKind.InterstitialAdShowFailed:
                InterstitialAdShowFailedEvent(report.ErrorCode);
                break;
            case AdEventKind.InterstitialAdClosed:
                InterstitialAdClosedEvent();
                break;
            case AdEventKind.OfferwallAdCredited:
                OfferwallAdCreditedEvent(report.Detail);
                // Leaves before the general log line, because the handler has already logged the
                // credit.
                return;
        }
        Log.Info($"{report}");
    }

    /// <summary>
    /// Pays nothing yet: HandleShowResult only marks the video as finished here and runs the reward
    /// at the Closed result.
    /// </summary>
    void RewardedVideoAdRewardedEvent() => _rewardVideoOptions?.resultCallback(ShowResult.Finished);

    void RewardedVideoAdClosedEvent() => _rewardVideoOptions?.resultCallback(ShowResult.Closed);

    void RewardedVideoAdShowFailedEvent() => _rewardVideoOptions?.resultCallback(ShowResult.Failed);

    void InterstitialAdLoadFailedEvent(int errorCode) => InterstitialAdFailed(errorCode);

    void InterstitialAdShowFailedEvent(int errorCode) => InterstitialAdFailed(errorCode);

    void InterstitialAdFailed(int errorCode)
    {
        // A failed load and a failed show both end here, and any other code requests the next
        // interstitial at once.
        if (errorCode != NoRetryErrorCode)
            Service.LoadInterstitial();
        _interstitialOptions?.resultCallback(ShowResult.Failed);
    }

    void InterstitialAdClosedEvent()
    {
        Service.LoadInterstitial();
        // An interstitial has no separate watched report, so its close counts as Finished.
        _interstitialOptions?.resultCallback(ShowResult.Finished);
    }

    static void OfferwallAdCreditedEvent(string credits) => Log.Info($"Offerwall credited: {credits}");
}
