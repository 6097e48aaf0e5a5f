namespace ReruLumora.Game.Services.Pending;

public partial class DialogPackageConfirmPurchaseView : BaseDialog;
