namespace ReruLumora.Game.Progression.Pending;

public partial class DialogNewDailyReward : BaseDialog;
