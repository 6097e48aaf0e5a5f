namespace ReruLumora.Game.Progression.Pending;

public partial class DialogNewTutor : BaseDialog;
