namespace ReruLumora.Workbench.Driving;

/// <summary>The game threw, missed an asset, or did not let the player do what was asked.</summary>
public sealed class GameFault(string message) : Exception(message);
