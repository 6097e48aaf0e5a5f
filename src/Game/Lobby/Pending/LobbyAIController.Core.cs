namespace ReruLumora.Game.Lobby.Pending;

public partial class LobbyAIController : StartUpSystem;
