namespace ReruLumora.Game.Items.Pending;

public partial class DialogChestConfirm : BaseDialog;
