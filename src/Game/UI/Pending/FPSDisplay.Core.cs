namespace ReruLumora.Game.UI.Pending;

public partial class FPSDisplay : Component;
