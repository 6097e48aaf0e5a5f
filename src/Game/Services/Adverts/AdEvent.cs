/*
 * Carries what the advert mediation reports as one record type, told apart by Kind. Detail is a
 * plain string with several uses, so a reader has to look at Kind before making sense of it. The
 * other values have defaults, so a report with nothing to add needs only its kind.
 */
namespace ReruLumora.Game.Services.Adverts;

/// <summary>One report of the advert mediation. The detail is its value, reward, credits or error description.</summary>
public sealed record AdEvent(AdEventKind Kind, string Detail = "", int ErrorCode = 0, string InstanceId = "");

/// <summary>What the advert mediation can report.</summary>
public enum AdEventKind
{
    /// <summary>
    /// Values are numbered by position from 0, so inserting one shifts the number of each that
    /// follows.
    /// </summary>
    RewardedVideoAdRewarded, RewardedVideoAdClosed, RewardedVideoAdShowFailed,
    RewardedVideoAvailabilityChanged, RewardedVideoAdOpened, RewardedVideoAdStarted, RewardedVideoAdEnded, RewardedVideoAdClicked,

    /// <summary>
    /// The DemandOnly kinds are values of their own: a case for RewardedVideoAdClosed does not
    /// catch RewardedVideoAdClosedDemandOnly.
    /// </summary>
    RewardedVideoAdLoadedDemandOnly, RewardedVideoAdLoadFailedDemandOnly, RewardedVideoAdOpenedDemandOnly, RewardedVideoAdRewardedDemandOnly,
    RewardedVideoAdClosedDemandOnly, RewardedVideoAdShowFailedDemandOnly, RewardedVideoAdClickedDemandOnly,

    InterstitialAdLoadFailed, InterstitialAdShowFailed, InterstitialAdClosed,
    InterstitialAdReady, InterstitialAdShowSucceeded, InterstitialAdClicked, InterstitialAdOpened, InterstitialAdRewarded,

    InterstitialAdReadyDemandOnly, InterstitialAdLoadFailedDemandOnly, InterstitialAdShowFailedDemandOnly, InterstitialAdClickedDemandOnly,
    InterstitialAdOpenedDemandOnly, InterstitialAdClosedDemandOnly, InterstitialAdRewardedDemandOnly,

    BannerAdLoaded, BannerAdLoadFailed, BannerAdClicked, BannerAdScreenPresented, BannerAdScreenDismissed, BannerAdLeftApplication,

    OfferwallOpened, OfferwallClosed, OfferwallShowFailed, OfferwallAdCredited, GetOfferwallCreditsFailed, OfferwallAvailable,
}
