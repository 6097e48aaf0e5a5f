namespace ReruLumora.Game.Lobby.Pending;

public partial class LobbySystem
{
    public LobbyUIView? ui_view;

    public void UseBoosterOnLobby(ItemsEntity.Param item) { }
}
