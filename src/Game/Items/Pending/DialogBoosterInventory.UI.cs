namespace ReruLumora.Game.Items.Pending;

public partial class DialogBoosterInventory : BaseDialog;
