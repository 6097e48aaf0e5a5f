namespace ReruLumora.Game.UI.Effects;

/// <summary>Shows one frame of a sequence of pictures in the image on its node.</summary>
public sealed class AnimationSprite : Component
{
    string[] frames = [];

    public int CurrentFrame { get; private set; }

    /// <summary>Takes the pictures of a folder, in the order of their names.</summary>
    public void SetAnimation(string resourceURL)
    {
        var folder = resourceURL.TrimEnd('/') + '/';
        frames = [.. GameEngine.Current.Content.Art.Paths.Where(path => path.StartsWith(folder, StringComparison.OrdinalIgnoreCase)).Order(StringComparer.Ordinal)];
        CurrentFrame = 0;
        StopAllRoutines();
    }

    public void SetFrame(int frame)
    {
        if (frames.Length > 0)
            Node.Get<Image>()!.Show(frames[CurrentFrame = frame]);
    }
}
