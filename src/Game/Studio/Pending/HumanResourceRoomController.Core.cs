namespace ReruLumora.Game.Studio.Pending;

public partial class HumanResourceRoomController : StartUpSystem;
