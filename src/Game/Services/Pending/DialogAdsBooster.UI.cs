namespace ReruLumora.Game.Services.Pending;

public partial class DialogAdsBooster : BaseDialog;
