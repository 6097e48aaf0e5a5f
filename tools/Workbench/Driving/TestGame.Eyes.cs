using SkiaSharp;

namespace ReruLumora.Workbench.Driving;

// What the player sees.
public sealed partial class TestGame
{
    /// <summary>The size of a screenshot, whose pixels the steps of a drive file are given in.</summary>
    public static readonly Viewport ShotSize = new(540, 960);

    /// <summary>The labels that are drawn on the screen now, covered or not.</summary>
    public IEnumerable<Label> Labels => Drawn<Label>();

    /// <summary>The components of a kind that are drawn on the screen now, covered or not.</summary>
    public IEnumerable<T> Drawn<T>() where T : Component => Engine.Root.FindAll<T>().Where(part => part.Enabled && IsOnScreen(part.Node));

    /// <summary>The first shown component of a type.</summary>
    public T Find<T>() where T : class => Engine.Root.Find<T>() ?? throw new GameFault($"No {typeof(T).Name} is shown.");

    public bool Shows<T>() where T : class => Stage.FindShown<T>() is not null;

    public bool Shows(string text) => Labels.Any(label => label.Text?.Contains(text, StringComparison.Ordinal) == true);

    public string Text(string key) => Texts.Find(key) ?? throw new GameFault($"There is no text {key}.");

    public SKImage Shot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(ShotSize.PixelWidth, ShotSize.PixelHeight));
        Engine.Draw(surface.Canvas, ShotSize.PixelWidth, ShotSize.PixelHeight);
        Log.ThrowIfFaulted();
        return surface.Snapshot();
    }

    public void Shot(string file)
    {
        using var image = Shot();
        Png.Save(image, file);
    }

    static bool IsOnScreen(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { Enabled: false } || above.Get<CanvasGroup>() is { Alpha: 0 })
                return false;
        }

        return node.ScreenRect.Overlaps(Screen.Rect) && node.ScreenScale is { X: not 0, Y: not 0 };
    }
}
