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
                _rewardVideoOptions?.resultCallback(ShowResult.Finished);
                break;
            case AdEventKind.RewardedVideoAdClosed:
                _rewardVideoOptions?.resultCallback(ShowResult.Closed);
                break;
            case AdEventKind.RewardedVideoAdShowFailed:
                _rewardVideoOptions?.resultCallback(ShowResult.Failed);
                break;
            case AdEventKind.InterstitialAdLoadFailed or AdEventKind.InterstitialAdShowFailed:
                if (report.ErrorCode != NoRetryErrorCode)
                    Service.LoadInterstitial();
                _interstitialOptions?.resultCallback(ShowResult.Failed);
                break;
            case AdEventKind.InterstitialAdClosed:
                Service.LoadInterstitial();
                _interstitialOptions?.resultCallback(ShowResult.Finished);
                break;
        }
    }
}
