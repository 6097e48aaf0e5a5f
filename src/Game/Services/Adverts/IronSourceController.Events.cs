namespace ReruLumora.Game.Services.Adverts;

// What the mediation's reports mean for the show in progress.
public sealed partial class IronSourceController
{
    const int NoRetryErrorCode = 508;

    protected override void OnEnable() => Service.Raised.Add(OnAdEvent);

    protected override void OnDisable() => Service.Raised.Remove(OnAdEvent);

    void OnAdEvent(AdEvent report)
    {
        Log.Info($"{report}");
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
            case AdEventKind.InterstitialAdLoadFailed or AdEventKind.InterstitialAdShowFailed:
                InterstitialAdFailedEvent(report.ErrorCode);
                break;
            case AdEventKind.InterstitialAdClosed:
                InterstitialAdClosedEvent();
                break;
        }
    }

    void RewardedVideoAdRewardedEvent() => _rewardVideoOptions?.resultCallback(ShowResult.Finished);

    void RewardedVideoAdClosedEvent() => _rewardVideoOptions?.resultCallback(ShowResult.Closed);

    void RewardedVideoAdShowFailedEvent() => _rewardVideoOptions?.resultCallback(ShowResult.Failed);

    void InterstitialAdFailedEvent(int errorCode)
    {
        if (errorCode != NoRetryErrorCode)
            Service.LoadInterstitial();
        _interstitialOptions?.resultCallback(ShowResult.Failed);
    }

    void InterstitialAdClosedEvent()
    {
        Service.LoadInterstitial();
        _interstitialOptions?.resultCallback(ShowResult.Finished);
    }
}
