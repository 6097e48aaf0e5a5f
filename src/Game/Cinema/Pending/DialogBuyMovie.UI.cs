namespace ReruLumora.Game.Cinema.Pending;

public partial class DialogBuyMovie : BaseDialog;
