namespace ReruLumora.Game.Skills.Pending;

public partial class SkillController : BaseController;
