namespace ReruLumora.Game.Cinema.Pending;

public partial class HouseUpgradeDialog : BaseDialog;
