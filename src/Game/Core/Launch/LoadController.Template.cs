namespace ReruLumora.Game.Core.Launch;

public sealed partial class LoadController
{
    /// <summary>The screen as it stands in its last frame, without behaviour.</summary>
    public static Node FinishedPicture()
    {
        var finished = new LoadController { fillValue = Full };
        var picture = Template(finished);
        finished.ShowProgress();
        return picture;
    }

    [Template]
    static Node Template(LoadController screen) =>
        Ui.Box(Palette.Night).Stretch().With(
            Kit.Bar(Palette.Gold, 72).Width(860).At(Anchor.Bottom, 0, 260).Also(bar => (screen.ProgressImage, screen.percentageText) = (bar.Fill, bar.Label)),
            screen.TipText = Kit.Outlined(null));
}
