namespace ReruLumora.Game.Progression.Pending;

public partial class MissionDialogController : BaseDialog;
