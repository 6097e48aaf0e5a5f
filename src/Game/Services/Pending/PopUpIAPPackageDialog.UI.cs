namespace ReruLumora.Game.Services.Pending;

public partial class PopUpIAPPackageDialog : BaseDialog;
