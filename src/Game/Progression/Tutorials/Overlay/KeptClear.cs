namespace ReruLumora.Game.Progression.Tutorials.Overlay;

/// <summary>Marks a sign, such as a counter's price, that the tutorial's secretary never stands in front of.</summary>
public sealed class KeptClear : Component
{
    /// <summary>Where the sign is drawn now; empty while it is hidden.</summary>
    public Rect? ScreenRect => IsDrawn(Node) ? Node.ScreenRect : null;

    static bool IsDrawn(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (!above.IsShown || above.Get<Canvas>() is { Enabled: false })
                return false;
        }

        return true;
    }
}
