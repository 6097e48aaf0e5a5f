namespace ReruLumora.Game.Items.Pending;

public partial class DialogGemUsage : BaseDialog;
