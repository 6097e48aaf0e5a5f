namespace ReruLumora.Game.Cinema.Pending;

public partial class PremiereReportDialog : BaseDialog;
