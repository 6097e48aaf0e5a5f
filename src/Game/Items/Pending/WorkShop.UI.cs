namespace ReruLumora.Game.Items.Pending;

public partial class WorkShop : BaseDialog;
