namespace ReruLumora.Game.Scripts.Pending;

public partial class ScriptCategoryController : StartUpSystem;
