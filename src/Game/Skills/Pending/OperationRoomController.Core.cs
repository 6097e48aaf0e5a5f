namespace ReruLumora.Game.Skills.Pending;

public partial class OperationRoomController : StartUpSystem;
