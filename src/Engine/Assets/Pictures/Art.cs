namespace ReruLumora.Engine.Assets.Pictures;

/// <summary>The pictures of the running game, by resource path.</summary>
public static class Art
{
    /// <summary>A picture that should exist; a missing one answers null and is logged once.</summary>
    public static Picture? Get(string path)
    {
        var picture = Find(path);
        if (picture is null)
            Log.Missing("picture", path);
        return picture;
    }

    /// <summary>A picture that may not exist.</summary>
    public static Picture? Find(string path) => GameEngine.Current.Content.Art.Find(path);

    /// <summary>The picture in the bytes of a PNG, JPEG or similar file; null for anything else.</summary>
    public static Picture? Decode(byte[] bytes) => BitmapDrawing.Decode(bytes) is { } drawing ? new Picture("", drawing, GameEngine.Current.Content.Art) : null;
}
