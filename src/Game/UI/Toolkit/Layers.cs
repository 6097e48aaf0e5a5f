/*
 * Fixes the stacking order as consecutive compile-time numbers from 0, so a layer put in between
 * shifts the numbers above it.
 */
namespace ReruLumora.Game.UI.Toolkit;

/// <summary>The draw layers, from back to front.</summary>
public static class Layers
{
    public const int Scene = 0;
    public const int Hud = 1;
    public const int Panels = 2;
    public const int Dialogs = 3;
    public const int Popups = 4;
    public const int Effects = 5;
    public const int Tutorial = 6;
    public const int Toast = 7;
    public const int System = 8;
}
