namespace ReruLumora.Game.UI.Pending;

public partial class Route : Component;
