namespace ReruLumora.Game.Items.Pending;

public partial class OpenChestHandler : BaseDialog;
