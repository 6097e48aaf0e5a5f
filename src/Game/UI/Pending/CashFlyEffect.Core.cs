namespace ReruLumora.Game.UI.Pending;

public partial class CashFlyEffect : Component;
