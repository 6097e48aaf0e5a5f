namespace ReruLumora.Game.Lobby.Pending;

public partial class LobbySystem : StartUpSystem;
