using System.Reflection;

namespace ReruLumora.Engine;

/// <summary>What the host hands to a new engine.</summary>
public sealed record EngineSetup
{
    public required ContentSet Content { get; init; }

    public required ILog Log { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public IPlatform Platform { get; init; } = new DetachedPlatform();

    public IPreferences Preferences { get; init; } = new MemoryPreferences();

    public int Seed { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>The assembly whose <see cref="TemplateAttribute"/> methods answer resource paths.</summary>
    public Assembly? Templates { get; init; }

    /// <summary>Fills the window around the screen.</summary>
    public Color Backdrop { get; init; } = Color.Hex(0x2A1B3D);
}
