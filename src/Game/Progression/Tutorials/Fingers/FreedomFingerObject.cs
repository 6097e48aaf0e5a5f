namespace ReruLumora.Game.Progression.Tutorials.Fingers;

/// <summary>A hand that taps at the button it is a child of.</summary>
public sealed class FreedomFingerObject : Component
{
    public FreedomFinger freedomFingerName;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    [Template]
    static Node Template(FreedomFingerObject finger) =>
        Ui.Sheet("Finger",
            TutorialOverlay.Ring(),
            Ui.Group(Kit.Icon("Hand", 140).At(12, -90).Having(new TutorialArrowUIController())).Turned(140))
        .InOrder(CompanyMemberSpotter.CoverOrder - 1).Hidden();
}
