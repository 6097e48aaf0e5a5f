namespace ReruLumora.Game.Services.Pending;

public partial class IAPSystem : StartUpSystem;
