namespace ReruLumora.Game.Lobby.Pending;

public partial class StaticPathAISystem : StartUpSystem;
