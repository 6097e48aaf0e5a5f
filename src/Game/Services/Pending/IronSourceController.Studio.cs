/*
 * Answers a rewarded ad request with false and runs none of the callbacks.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class IronSourceController : BaseController, ISingleton
{
    public bool ShowRewardedAd(Action? finishedAction, Action? notReadydAction = null, Action? timeOutAction = null) => false;
}
