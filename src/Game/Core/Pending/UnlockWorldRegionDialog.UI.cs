namespace ReruLumora.Game.Core.Pending;

public partial class UnlockWorldRegionDialog : BaseDialog;
