namespace ReruLumora.Game.Services.Pending;

public partial class DialogOptionSelectLanguage : BaseDialog;
