namespace ReruLumora.Game.Core.Launch;

/// <summary>The splash, which shows the company's emblem for a few seconds.</summary>
public sealed partial class CompanyLogoController : Component
{
    const float Seconds = 5;

    protected override void OnStart() => CallAfter(Seconds, () => Stage.Load(SCENE.BEGIN));
}
