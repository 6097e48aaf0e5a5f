namespace ReruLumora.Game.Items.Pending;

public partial class OpenChest : BaseDialog;
