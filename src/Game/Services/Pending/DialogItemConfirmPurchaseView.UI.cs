namespace ReruLumora.Game.Services.Pending;

public partial class DialogItemConfirmPurchaseView : BaseDialog;
