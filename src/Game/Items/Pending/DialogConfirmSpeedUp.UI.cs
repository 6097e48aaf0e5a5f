namespace ReruLumora.Game.Items.Pending;

public partial class DialogConfirmSpeedUp : BaseDialog;
