namespace ReruLumora.Game.Core.Launch;

public sealed partial class BeginController
{
    [Template]
    static Node Template(BeginController title) =>
        Ui.Box(Palette.Night).Stretch().With(
            title.tapToStart = Kit.Button("Begin_Start", Tone.Gold).Sized(560, 150).At(Anchor.Bottom, 0, 130).OnClick(title.CheckSetLanguagePopUp),
            title.ingameDebugConsole = Ui.Group().Hidden(),
            title.loadingBoard = Ui.Box(Palette.Dim).Stretch().BlocksInput().Hidden());
}
