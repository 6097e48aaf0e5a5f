namespace ReruLumora.Game.Progression.Pending;

public partial class OfflineRewardDialogView : BaseDialog;
