namespace ReruLumora.Game.Studio.Pending;

public partial class CollectionRoomController : StartUpSystem;
