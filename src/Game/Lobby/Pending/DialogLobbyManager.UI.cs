namespace ReruLumora.Game.Lobby.Pending;

public partial class DialogLobbyManager : BaseDialog;
