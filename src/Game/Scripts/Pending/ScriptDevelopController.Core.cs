namespace ReruLumora.Game.Scripts.Pending;

public partial class ScriptDevelopController : StartUpSystem;
