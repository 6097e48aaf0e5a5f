namespace ReruLumora.Game.Services.Pending;

public partial class DialogQuitGame : BaseDialog;
