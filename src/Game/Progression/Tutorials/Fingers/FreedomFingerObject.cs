namespace ReruLumora.Game.Progression.Tutorials.Fingers;

/// <summary>A hand that taps at the button it is a child of.</summary>
public sealed class FreedomFingerObject : Component
{
    public FreedomFinger freedomFingerName;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    [Template]
    static Node Template(FreedomFingerObject finger) =>
        Ui.Group(
            Kit.Icon("Glow", 220).Tinted(Palette.Gold.WithAlpha(0.6f)).Pulsing(0.25f, 0.65f),
            Ui.Group(Kit.Icon("Hand", 140).At(12, -90).Having(new TutorialArrowUIController())).Turned(140))
        .At(0, 0).InOrder(CompanyMemberSpotter.CoverOrder - 1).Hidden();
}
