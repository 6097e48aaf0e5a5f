/*
 * Gathers the scene names as compile-time constants, so that code which refers to a scene by name
 * shares one spelling.
 */
namespace ReruLumora.Game.Core.Scenes;

/// <summary>The names of the scenes.</summary>
public static class SCENE
{
    public const string LOGO = "CompanyLogo";
    public const string BEGIN = "Begin";
    public const string INIT = "Init";
    public const string LOAD = "Load";
    public const string OPENING = "Opening_Animation";
    public const string MINE = "Mine";
    public const string WORLDMAP = "WorldMap";
}
