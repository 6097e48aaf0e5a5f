/*
 * Answers an ad request by running failCallback at once, if given; callback is not run.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class AdsManager
{
    public void ShowAd(Action callback, Action? failCallback = null) => failCallback?.Invoke();
}
