namespace ReruLumora.Game.Scripts.Pending;

public partial class PosterRoomController : StartUpSystem;
