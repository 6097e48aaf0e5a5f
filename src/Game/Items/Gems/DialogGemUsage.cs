/*
 * Confirms a gem payment for one opener at a time. OnShow records the opener, its texts and
 * callbacks, and SetPrice then accepts new prices from that opener alone. Confirming tries to pay
 * and runs confirmCallback on success, while declining runs closeCallback; both end in Hide, which
 * forgets the opener and its callbacks.
 */
namespace ReruLumora.Game.Items.Gems;

/// <summary>Asks before gems are spent. Whoever opened it may change the price while it is open.</summary>
public sealed class DialogGemUsage : BaseDialog
{
    public Label titleText = null!;
    public Label contentText = null!;
    public Label cashAmount = null!;
    public Button closeButton = null!;
    public Button confirmButton = null!;
    public Button blackBoard = null!;
    public double price;
    public SpendSuperCashType type;
    public object? invoker;
    public Action? confirmCallback;
    public Action? closeCallback;

    public void OnShow(
        object invoker, string? title, string? content, double price,
        SpendSuperCashType type = SpendSuperCashType.None, Action? confirmCallback = null, Action? closeCallback = null)
    {
        (this.invoker, titleText.Text, contentText.Text, this.type) = (invoker, title, content, type);
        // A null callback keeps the one already stored. Hide clears both, so after a closed dialog
        // null means no callback.
        this.confirmCallback = confirmCallback ?? this.confirmCallback;
        this.closeCallback = closeCallback ?? this.closeCallback;
        confirmButton.Interactable = true;
        // Must follow the assignment of the invoker, because SetPrice ignores a price from anyone
        // else.
        SetPrice(invoker, price);
        OnShow();
    }

    public void SetPrice(object invoker, double price)
    {
        // Compares by reference. An unchanged price is skipped unless the label is still empty, so
        // a first price of 0, equal to the field's default, is still written.
        if (invoker != this.invoker || (price == this.price && !string.IsNullOrEmpty(cashAmount.Text)))
            return;

        this.price = price;
        cashAmount.Text = NumberFormatter.MinifyFormat(price);
    }

    public void OnClickSellButton()
    {
        // The wallet plays the sound of the payment.
        if (UseSuperCash(price, (int)type))
        {
            // Blocks a second payment while the callback runs; OnShow enables the button again.
            confirmButton.Interactable = false;
            confirmCallback?.Invoke();
        }

        // Hide and not OnHide, so closeCallback stays silent whether or not the payment succeeded.
        Hide();
    }

    /// <summary>Hides the dialog without telling its opener.</summary>
    public void Hide()
    {
        // The base method is called directly, as this class's OnHide calls Hide and would recurse
        // without end.
        base.OnHide();
        (invoker, confirmCallback, closeCallback) = (null, null, null);
    }

    /// <summary>The player declines, by the close button, the background or the back key.</summary>
    public override void OnHide()
    {
        // Runs before Hide, which sets the callback to null.
        closeCallback?.Invoke();
        Hide();
    }

    [Template("Prefabs/Dialog/DialogGemUsage")]
    static Node Template(DialogGemUsage dialog) =>
        Kit.Dialog(null,
                Kit.Fanfare(280, Kit.Icon("Gem", 180).Bobbing()),
                dialog.contentText = Kit.Paragraph("Gem_Usage_Content", 40),
                dialog.confirmButton = Kit.PriceButton("Gem", "BTN_CONFIRM").Width(400).OnClick(dialog.OnClickSellButton).Also(button => dialog.cashAmount = button.Price))
            .Also(frame => (dialog.titleText, dialog.closeButton, dialog.blackBoard) = (frame.Title.Also(title => title.Key = "Gem_Usage_Title"), frame.Close, frame.Backdrop))
            .OnClose(dialog.OnHide, backdropToo: true);
}
