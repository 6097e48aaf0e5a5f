/*
 * Builds the title screen's nodes and fills the controller's button, console and loading board
 * fields as it goes. The console and the board start hidden: OnStart decides whether the console
 * shows, and StartGame brings up the board, which blocks input while the next scene loads.
 */
namespace ReruLumora.Game.Core.Launch;

public sealed partial class BeginController
{
    [Template]
    static Node Template(BeginController title) =>
        Ui.Sheet("Title",
            Street.Lit(Ui.Image("Core/Street/Palace"),
                Street.Crowd(),
                Street.Person("diva", "Wave", -75, -600, height: 290),
                Street.Person("popstar", "Act", 85, -610, height: 290)),
            title.tapToStart = Kit.Button("Begin_Start", Tone.Gold, "Play").Scaled(1.5f).At(0, -780).OnClick(title.CheckSetLanguagePopUp),
            Kit.Outlined(null, 28).Saying(App.Version).At(Anchor.BottomRight, -24, 20),
            title.ingameDebugConsole = Ui.Part<LogConsole>().Hidden(),
            title.loadingBoard = Ui.Box(Palette.Dim).Stretch().BlocksInput().Hidden().With(Kit.Outlined("Core_Loading", 56)));
}
