/*
 * Offers three ways to shorten a wait but shortens nothing itself: the opener hands in its actions
 * through OnShow or CustomAction, and the click handlers run them. The booster choice goes on to
 * the booster inventory, which gets the opener's action. Each choice ends by hiding the dialog,
 * the advert only once it has finished.
 */
namespace ReruLumora.Game.Items.Gems;

/// <summary>Passes the choice of an advert, a booster or gems on to whoever has a countdown to shorten.</summary>
public sealed class DialogConfirmSpeedUp : BaseDialog
{
    public Button closeButton = null!;
    public Button adsButton = null!;
    public Button boosterButton = null!;
    public Button gemsButton = null!;
    public Action? adsAction;
    public Action? gemsAction;

    /// <summary>Receives the booster's duration in ticks.</summary>
    public Action<long>? boosterAction;

    /// <summary>The opener's own advert button, which is clicked in place of <see cref="adsAction"/>.</summary>
    public Node? originalAdsButton;

    public void OnShow(Action? adsAction, Action<long>? boosterAction, Action? gemsAction, Node? originalAdsButton = null)
    {
        CustomAction(adsAction, boosterAction, gemsAction, originalAdsButton);
        OnShow();
    }

    /// <summary>
    /// Replaces all four together, null included, so that nothing from an earlier opener stays
    /// behind.
    /// </summary>
    public void CustomAction(Action? adsAction, Action<long>? boosterAction, Action? gemsAction, Node? originalAdsButton = null) =>
        (this.adsAction, this.boosterAction, this.gemsAction, this.originalAdsButton) = (adsAction, boosterAction, gemsAction, originalAdsButton);

    /// <summary>
    /// The dialog stays open during the advert; OnAdFinished, passed here as the callback, does the
    /// rest.
    /// </summary>
    public void OnClickAdsButton() => IronSourceController.Instance.ShowRewardedAd(OnAdFinished);

    public void OnClickBoosterButton()
    {
        GameController.DialogController.DialogBoosterInventory.OnSpeedUpShow(boosterAction);
        OnHide();
    }

    public void OnClickGemsButton()
    {
        gemsAction?.Invoke();
        OnHide();
    }

    void OnAdFinished()
    {
        // An original button replaces adsAction entirely, even when both were given.
        if (originalAdsButton is null)
            adsAction?.Invoke();
        // A UIButtonController can also be found as a Button, so it is left out here and clicked
        // below; otherwise one advert would click it twice.
        if (originalAdsButton?.Get<Button>() is { } button and not UIButtonController)
            button.Clicked.Invoke();
        originalAdsButton?.Get<SpriteButtonController>()?.OnClickCallback?.Invoke();
        originalAdsButton?.Get<UIButtonController>()?.Clicked.Invoke();
        OnHide();
    }

    [Template("Prefabs/Dialog/DialogConfirmSpeedUp")]
    static Node Template(DialogConfirmSpeedUp dialog)
    {
        var frame = SpeedUpChoices.Dialog(out dialog.adsButton, out dialog.boosterButton, out dialog.gemsButton).OnClose(dialog.OnHide);
        dialog.closeButton = frame.Close;
        dialog.adsButton.OnClick(dialog.OnClickAdsButton);
        dialog.boosterButton.OnClick(dialog.OnClickBoosterButton);
        dialog.gemsButton.OnClick(dialog.OnClickGemsButton);
        return frame;
    }
}
