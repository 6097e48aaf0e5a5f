namespace ReruLumora.Game.Skills.Pending;

public partial class RevisedSkillController : StartUpSystem;
