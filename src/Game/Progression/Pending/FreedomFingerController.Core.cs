namespace ReruLumora.Game.Progression.Pending;

public partial class FreedomFingerController : StartUpSystem;
