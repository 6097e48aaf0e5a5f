/*
 * Draws the loading screen and hands its bar, percentage and tip to the fields of the controller,
 * which moves the bar in OnUpdate. The same template also serves a still picture of the full bar,
 * for which no frame has to run.
 */
namespace ReruLumora.Game.Core.Launch;

public sealed partial class LoadController
{
    public const string TipKey = "Load_Tip";
    /// <summary>
    /// Rolling gets this as its repeat, so the film slides from x 60 to x -60 in 0.3 seconds and
    /// then starts again.
    /// </summary>
    const float FilmFrameWidth = 120;

    /// <summary>The screen as it stands in its last frame, without behaviour.</summary>
    public static Node FinishedPicture()
    {
        var finished = new LoadController { fillValue = Full };
        // Template must come before ShowProgress, because it is what sets ProgressImage and
        // percentageText. With fillValue at 100, the bar then gets a fill of 1 and the label
        // "100%".
        var picture = Template(finished);
        finished.ShowProgress();
        return picture;
    }

    [Template]
    static Node Template(LoadController screen) =>
        Ui.Image("Core/Street/Dusk").Stretch().With(
            Kit.Icon("Glow", 900).Tinted(Palette.Gold.WithAlpha(0.5f)).At(0, 400),
            Ui.Image("Core/Launch/Emblem").At(0, 420),
            Kit.Outlined(null, 96).Saying(Street.GameName).Tinted(Palette.Gold).OneLine().At(0, 90),
            Ui.Box(Palette.Ink).FillWidth().Height(540).At(Anchor.Bottom),
            Ui.Group(Street.Rolling(Ui.Image("Core/Launch/Film"), new Vector2(-FilmFrameWidth, 0), 0.3f)).At(0, -410),
            Street.Person("cameraman", "Run_Front_2", -340, -352, height: 290),
            Street.Person("assistant", "Run_Front_2", -120, -352, height: 290),
            Street.Person("director", "Run_Front_2", 100, -352, height: 290),
            Street.Person("popstar", "Run_Front_2", 350, -352, height: 290),
            Kit.Bar(Palette.Green, 72).Width(860).At(0, -600).Also(bar => (screen.ProgressImage, screen.percentageText) = (bar.Fill, bar.Label)),
            screen.TipText = Kit.Outlined(TipKey, 40).Sized(900, 170).At(0, -770));
}
