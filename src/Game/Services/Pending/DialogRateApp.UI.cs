namespace ReruLumora.Game.Services.Pending;

public partial class DialogRateApp : BaseDialog;
