namespace ReruLumora.Game.Progression.Pending;

public partial class MilestoneSystemController : StartUpSystem;
