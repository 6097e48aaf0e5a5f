namespace ReruLumora.Game.Lobby.Pending;

public partial class HouseManagerDialog : BaseDialog;
