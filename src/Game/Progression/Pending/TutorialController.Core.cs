namespace ReruLumora.Game.Progression.Pending;

public partial class TutorialController : BaseController;
