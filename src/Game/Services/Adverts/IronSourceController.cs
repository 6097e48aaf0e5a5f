namespace ReruLumora.Game.Services.Adverts;

/// <summary>Shows rewarded videos, and pays the caller once for one that was watched to its end.</summary>
public sealed partial class IronSourceController : BaseController, ISingleton
{
    const string RewardedPlacement = "DefaultRewardedVideo";
    const float AfterglowSeconds = 0.25f;

    public Action? FinishedAction;
    public Action? TimeOutAction;
    public bool adShowFinished;
    public bool adShowFialed;

    /// <summary>True from the start of a video until a moment after its end.</summary>
    public bool isPlayAds;

    ShowOptions? _rewardVideoOptions, _interstitialOptions;

    public enum AdsType
    {
        Interstitial = 0,
        RewardVideo = 1,
    }

    public enum ShowResult
    {
        Failed = 0,
        Skipped = 1,
        Finished = 2,
        Closed = 3,
    }

    static IAdMediation Service => Providers.Current.AdMediation;

    /// <summary>Answers whether a video was started.</summary>
    public bool ShowRewardedAd(Action? finishedAction, Action? notReadydAction = null, Action? timeOutAction = null)
    {
        if (!Providers.Current.IsOnline())
        {
            GameController.ToastController.StartToast(Texts.Get("Advert_No_Network"));
            return false;
        }

        adShowFialed = false;
        isPlayAds = IsReady(AdsType.RewardVideo);
        adShowFinished = !isPlayAds;
        FinishedAction = isPlayAds ? finishedAction : null;
        if (isPlayAds)
        {
            CancelDelayedCalls();
            Show(AdsType.RewardVideo, RewardedPlacement, new(HandleShowResult));
            return true;
        }

        if (notReadydAction is null)
            GameController.ToastController.StartToast(Texts.Get("Advert_None"));
        else
            notReadydAction();
        return false;
    }

    public bool IsReady(AdsType type) => Enum.IsDefined(type) && Service.IsReady(type);

    public void Show(AdsType type, string? placement, ShowOptions options)
    {
        SavedGame.isPlayAds = true;
        if (type == AdsType.RewardVideo)
            _rewardVideoOptions = options;
        else
            _interstitialOptions = options;
        if (Enum.IsDefined(type))
            Service.Show(type, placement);
    }

    public void HandleShowResult(ShowResult result)
    {
        Service.ValidateIntegration();
        // A failed or skipped video pays nothing: paid at the close that follows, it would reward an advert never watched.
        adShowFialed |= result is ShowResult.Failed or ShowResult.Skipped;
        adShowFinished |= result != ShowResult.Closed;
        if (result != ShowResult.Finished)
            DelayAction(AfterglowSeconds, () => isPlayAds = false);
        if (result == ShowResult.Closed)
        {
            // The first close settles the show, whatever is reported after it.
            (var reward, FinishedAction) = (FinishedAction, null);
            if (adShowFinished && !adShowFialed)
                Log.Guard(reward);
        }

        SavedGame.isPlayAds = false;
    }

    public Routine DelayAction(float time, Action action) => CallAfter(time, action);

    protected override void OnStart()
    {
        Service.ValidateIntegration();
        Log.Info($"Advert mediation: {Service.Version}");
        Service.Init(ServiceSettings.Current.AdMediationKey);
    }

    protected override void OnPause() => Service.SetPaused(true);

    protected override void OnResume() => Service.SetPaused(false);

    // A show that the scene's end cuts short gets no result.
    protected override void OnDestroy() => SavedGame.isPlayAds = false;

    /// <summary>Who hears the results of a show.</summary>
    public sealed record ShowOptions(Action<ShowResult> resultCallback);
}
