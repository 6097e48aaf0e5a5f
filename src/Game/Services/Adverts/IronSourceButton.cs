namespace ReruLumora.Game.Services.Adverts;

/// <summary>A button for trying the advert mediation out.</summary>
public sealed class IronSourceButton : Component
{
    public void OnClickAds() => IronSourceController.Instance.ShowRewardedAd(static () => Log.Error("The test advert was rewarded."));

    [Template]
    static Node Template(IronSourceButton view) => Kit.AdvertButton("Advert_Watch").OnClick(view.OnClickAds);
}
