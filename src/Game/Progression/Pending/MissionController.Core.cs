namespace ReruLumora.Game.Progression.Pending;

public partial class MissionController : BaseController;
