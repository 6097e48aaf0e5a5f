namespace ReruLumora.Game.Core.Utilities;

/// <summary>The views' one door to pictures, figures, translations and forced layout.</summary>
public sealed class Davinci : StartUpSystem
{
    public static Picture? GetSprite(string path) => Art.Get(path);

    public static Picture? GetTexture(string path) => Art.Get(path);

    /// <summary>A material is a layered picture like any other.</summary>
    public static Picture? GetMaterial(string path) => Art.Get(path);

    public static SkeletonData? GetBone(string path) => Skeletons.Get(path);

    /// <summary>The translation of a key that should exist; a missing one is logged and reads as empty.</summary>
    public static string I2Speaker(string key) => Texts.Get(key) ?? "";

    public static void ReDrawLayout(Node node) => node.RebuildLayout();

    /// <summary>Rebuilds every active descendant, each before its own children.</summary>
    public static void ReDrawAllLayout(Node node)
    {
        foreach (var child in node.Children)
        {
            if (!child.Active)
            {
                OrrinSay.L($"inactive : {child}");
                continue;
            }

            child.RebuildLayout();
            ReDrawAllLayout(child);
        }
    }
}
