namespace ReruLumora.Game.Services.Options;

/// <summary>Marks a scene as part of this build.</summary>
public sealed class MyBuild : Component;
