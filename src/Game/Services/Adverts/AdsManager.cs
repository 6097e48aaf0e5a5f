/*
 * Shows videos for one placement through the platform's VideoAds service. OnStart initialises the
 * service where it is supported, ShowAd stores the callbacks, and HandleShowResult later picks
 * which of them to run.
 */
namespace ReruLumora.Game.Services.Adverts;

/// <summary>The wrapper of the plainer advert service.</summary>
public sealed class AdsManager : BaseController
{
    public string placementId = "rewardedVideo";
    public bool testNoAdAvailable;
    public AdCallBack? adCallBack;
    public Action? failCallback;

    public delegate void AdCallBack();

    public string gameId => ServiceSettings.Current.VideoAdsGameId;

    static IVideoAds Service => Providers.Current.VideoAds;

    public bool IsReady() => !testNoAdAvailable && Service.IsReady(placementId);

    /// <summary>
    /// One pair of callbacks is held, so a second call before the result arrives replaces the first
    /// pair.
    /// </summary>
    public void ShowAd(AdCallBack callback, Action? failCallback = null)
    {
        (adCallBack, this.failCallback) = (callback, failCallback);
        Service.Show(placementId, HandleShowResult);
    }

    /// <summary>
    /// Only a finished video earns the reward. Skipped and failed ones differ in the log but both
    /// end in failCallback.
    /// </summary>
    public void HandleShowResult(VideoResult result)
    {
        if (result == VideoResult.Finished)
        {
            adCallBack?.Invoke();
            return;
        }

        if (result == VideoResult.Skipped)
            Log.Warning("The video was skipped.");
        else
            Log.Error("The video failed to show.");
        failCallback?.Invoke();
    }

    protected override void OnStart()
    {
        testNoAdAvailable = false;
        if (Service.IsSupported)
            Service.Initialize(gameId, testMode: false);
    }
}
