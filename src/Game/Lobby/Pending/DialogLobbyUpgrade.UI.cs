namespace ReruLumora.Game.Lobby.Pending;

public partial class DialogLobbyUpgrade : BaseDialog;
