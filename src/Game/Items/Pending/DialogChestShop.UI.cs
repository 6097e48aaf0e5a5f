namespace ReruLumora.Game.Items.Pending;

public partial class DialogChestShop : BaseDialog;
