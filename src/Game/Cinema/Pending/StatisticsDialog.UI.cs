namespace ReruLumora.Game.Cinema.Pending;

public partial class StatisticsDialog : BaseDialog;
