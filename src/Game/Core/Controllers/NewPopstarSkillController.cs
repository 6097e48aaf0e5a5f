namespace ReruLumora.Game.Core.Controllers;

/// <summary>The place of the popstars' tier skills among the main controller's services; it has no behaviour.</summary>
public sealed class NewPopstarSkillController : Component;
