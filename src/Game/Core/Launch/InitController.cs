namespace ReruLumora.Game.Core.Launch;

/// <summary>The empty moment after a change of language, which leads straight on to the loading bar.</summary>
public sealed class InitController : Component
{
    protected override void OnStart() => Stage.Load(SCENE.LOAD);

    [Template]
    static Node Template(InitController scene) => Ui.Box(Palette.Ink).Stretch();
}
