namespace ReruLumora.Game.Services.Shop.Confirmations;

/// <summary>Confirms the purchase of one entry for gems or cash.</summary>
public sealed class DialogItemConfirmPurchaseView : BaseDialog
{
    public static readonly Color oriColor = new(1, 0, 1), CashColor = new(1, 0.92f, 0.016f);

    public Image descIcon = null!, priceIcon = null!, itemIcon = null!;
    public Label descText = null!, priceText = null!;
    public Button btnClose = null!, btnConfirm = null!, blackBoard = null!;

    public bool isOpen => isShowing;

    /// <summary>Greys the buy button over while the purse cannot meet the price; the tap still says why it refuses.</summary>
    public Node confirmCover = null!;

    IAPData? shownRow;

    public void OnShow(Picture? descPicture, Picture? pricePicture, Picture? itemPicture, string price, IAPData row)
    {
        OnShow();
        (descIcon.Picture, descIcon.Active) = (descPicture, descPicture is not null);
        (priceIcon.Picture, priceIcon.Active) = (pricePicture, pricePicture is not null);
        itemIcon.Picture = itemPicture;
        shownRow = row;
        OnUpdate();
        descText.Text = row.Item?.ItemIAPDesc ?? "";
        (priceText.Text, priceText.Color) = (price, row.IsCheapestChest ? CashColor : oriColor);
        btnConfirm.Clicked.Set(() =>
        {
            IAPSystem.Instance.ProcessBuyProduct(row);
            GameController.InvokeOnCashChangeCallback();
            OnHide();
        });
    }

    protected override void OnUpdate() => confirmCover.Active = shownRow?.IsOutOfReach == true;

    const float UnderBuy = 100;

    [Template("Prefabs/Dialog/DialogItemConfirmPurchase")]
    static Node Template(DialogItemConfirmPurchaseView dialog) =>
        Kit.Dialog("IAP_Confirm_Title",
            Vignette.Of("Night", Kit.Fanfare(300, dialog.itemIcon = Kit.Icon(null, 240).Bobbing()).At(0, 0), Vignette.Person("vendor", "Talk", -290)),
            Kit.Row(dialog.descIcon = Kit.Icon(null, 60), dialog.descText = Kit.Heading(null, 42)).Gap(12),
            Kit.Plate(Palette.Ink, dialog.priceIcon = Kit.Icon(null, 68), dialog.priceText = Kit.Number(56)).Pad(48, 14),
            dialog.btnConfirm = Kit.Button("IAP_Buy").Width(480).Also(button => dialog.confirmCover = Kit.CoverOver(button)),
            // Room under Buy, in the window, for the lesson's arrow to hang without hiding the shop's words behind it.
            Ui.Space(UnderBuy))
        .OnClose(dialog.OnHide, backdropToo: true).Also(frame => (dialog.btnClose, dialog.blackBoard) = (frame.Close, frame.Backdrop));
}
