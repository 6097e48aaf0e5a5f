namespace ReruLumora.Game.Company.Pending;

public partial class CollaborationDialog : BaseDialog;
