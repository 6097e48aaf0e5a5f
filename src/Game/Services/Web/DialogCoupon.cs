/*
 * Checks a typed gift code locally, then sends it through APIHelper and records it once redeemed.
 * CurrentCoupon doubles as the busy flag: OnSendCoupon fills it, and the ends of a check go
 * through Settle, which empties it and lets the next code in. Refused codes are not stored and can
 * be tried again, while redeemed ones are stopped by the saved list.
 */
namespace ReruLumora.Game.Services.Web;

/// <summary>Takes a gift code and has the web service redeem it.</summary>
public sealed class DialogCoupon : BaseDialog
{
    public TextInput InputField = null!;
    public Button ButtonSendCoupon = null!;

    /// <summary>The code being checked; empty when there is none.</summary>
    public string CurrentCoupon = "";

    public void OnSendCoupon()
    {
        if (CurrentCoupon.Length > 0)
        {
            GameController.ToastController.StartToast(Texts.Get("Coupon_Busy"));
            return;
        }

        // Lower case makes "ABC" and "abc" the same entry in the saved list; a reset command
        // matches only if it is configured in lower case.
        CurrentCoupon = InputField.Text.ToLowerInvariant();
        if (CurrentCoupon.Length == 0)
            Refuse(Texts.Get("Coupon_Empty"));
        else if (SavedGame.CouponSubmitList.Contains(CurrentCoupon))
            Refuse(Texts.Get("Coupon_Repeated"));
        else if (CheckCustomCommand())
            Settle();
        else
            GameController.APIHelper.SubmitCouponCode(CurrentCoupon, OnRedeemed, Settle);
    }

    public bool CheckCustomCommand()
    {
        // The length test keeps an empty setting from matching an empty code and wiping the save.
        if (CurrentCoupon.Length == 0 || CurrentCoupon != ServiceSettings.Current.ResetCommand)
            return false;
        GameController.DeleteDataAndReset();
        return true;
    }

    protected override void OnStart() => ButtonSendCoupon.Clicked.Add(OnSendCoupon);

    void OnRedeemed()
    {
        // The event and the list both need the code, so Settle comes last; the list is extended
        // before SaveGame so that the entry is written too.
        GameController.AnalyticController.LogEvent(ANALYTIC_EVENT.USE_COUPON_SUCCESS, "name", CurrentCoupon);
        SavedGame.CouponSubmitList.Add(CurrentCoupon);
        GameController.SaveGame();
        Settle();
    }

    void Refuse(string? reason)
    {
        GameController.ToastController.StartToast(reason);
        Settle();
    }

    void Settle() => CurrentCoupon = "";

    [Template("Prefabs/Dialog/DialogCoupon")]
    static Node Template(DialogCoupon dialog) =>
        Kit.Dialog("Coupon_Title",
            Vignette.Of("Velvet", Kit.Fanfare(280, Kit.Icon("Gift", 200).Swaying()).At(130, 0), Vignette.Person("assistant", "Wave", -190)),
            Kit.Paragraph("Coupon_Ask"),
            dialog.InputField = Kit.TextInput("Coupon_Placeholder"),
            dialog.ButtonSendCoupon = Kit.Button("Coupon_Send")).OnClose(dialog.OnHide);
}
