namespace ReruLumora.Game.Company.Pending;

public partial class BossRoomController : StartUpSystem;
