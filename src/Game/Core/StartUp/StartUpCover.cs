namespace ReruLumora.Game.Core.StartUp;

/// <summary>Holds the loading picture over the main scene until its systems have started, so nothing half-built is seen or tapped.</summary>
public sealed class StartUpCover : Component
{
    const float FadeSeconds = 0.25f;

    protected override void OnStart() => StartRoutine(Lift());

    [Template]
    static Node Template(StartUpCover cover) => LoadController.FinishedPicture().BlocksInput().OnLayer(Layers.System);

    IEnumerator<Wait> Lift()
    {
        yield return Wait.Until(() => MainInitializer.Instance.isAllInited);
        yield return Wait.For(Node.FadeTo(0, FadeSeconds));
        Node.Destroy();
    }
}
