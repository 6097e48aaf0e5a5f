namespace ReruLumora.Engine.Animation.Figures;

/// <summary>The figures of the running game, by resource path or by the person's id.</summary>
public static class Skeletons
{
    /// <summary>A figure that should exist; a missing one answers null and is logged once.</summary>
    public static SkeletonData? Get(string path)
    {
        var data = Find(path);
        if (data is null)
            Log.Missing("figure", path);
        return data;
    }

    /// <summary>A figure that may not exist.</summary>
    public static SkeletonData? Find(string path) => GameEngine.Current.Content.Figures.Find(path);
}
