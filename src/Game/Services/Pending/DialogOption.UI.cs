namespace ReruLumora.Game.Services.Pending;

public partial class DialogOption : BaseDialog;
