namespace ReruLumora.Game.Progression.Tutorials.Fingers;

/// <summary>A hand that taps at the button it is a child of.</summary>
public sealed class FreedomFingerObject : Component
{
    const float Slant = 140;

    public FreedomFinger freedomFingerName;

    Node arm = null!;

    public static Node For(FreedomFinger place) => Ui.Part<FreedomFingerObject>().Also(finger => finger.freedomFingerName = place);

    public void Show() => Active = true;

    public void Hide() => Active = false;

    // From the middle of the screen, so that an edge never cuts the hand off.
    protected override void OnLateUpdate() => arm.Rotation = Node.ScreenRect.Center.X < Screen.Width / 2 ? Slant : -Slant;

    [Template]
    static Node Template(FreedomFingerObject finger) =>
        Ui.Sheet("Finger",
            TutorialOverlay.Ring(),
            finger.arm = Ui.Group(Kit.Icon("Hand", 140).At(12, -90).Having(new TutorialArrowUIController())))
        .InOrder(CompanyMemberSpotter.CoverOrder - 1).Hidden();
}
