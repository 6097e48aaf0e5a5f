namespace ReruLumora.Game.UI.Constants;

/// <summary>The platform that a build reports.</summary>
public enum PlatformType
{
    Editor = 0,
    Android = 1,
    iOS = 2,
}
