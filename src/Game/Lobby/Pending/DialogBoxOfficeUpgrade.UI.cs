namespace ReruLumora.Game.Lobby.Pending;

public partial class DialogBoxOfficeUpgrade : BaseDialog;
