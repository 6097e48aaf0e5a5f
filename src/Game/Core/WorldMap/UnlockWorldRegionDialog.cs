namespace ReruLumora.Game.Core.WorldMap;

/// <summary>The map on which the player buys the next region and travels between those they own.</summary>
public sealed partial class UnlockWorldRegionDialog : BaseDialog;
