namespace ReruLumora.Game.Services.Pending;

public partial class IAPView : BaseDialog;
