namespace ReruLumora.Game.Scripts.PosterRoom;

/// <summary>A bar for a poster's progress, in one of two colours.</summary>
public sealed class PosterProgressBar : Component
{
    public PosterPreviewView? viewRef;
    public WhichBar whichBar;
    public Meter bar = null!;

    public enum WhichBar
    {
        blue = 0,
        purple = 1,
    }

    protected override void OnStart() => bar.Fill.Color = whichBar == WhichBar.blue ? Palette.Blue : Palette.Gem;

    [Template]
    static Node Template(PosterProgressBar progress) => progress.bar = Kit.Bar();
}
