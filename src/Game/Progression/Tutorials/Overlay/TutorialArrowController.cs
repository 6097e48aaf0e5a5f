namespace ReruLumora.Game.Progression.Tutorials.Overlay;

/// <summary>Moves an arrow in the scenery up and down for ever.</summary>
public class TutorialArrowController : Component
{
    /// <summary>In screen units.</summary>
    public const float Travel = 20;

    const float WorldTravel = 0.2f, Seconds = 0.65f;

    public virtual bool IsUI => false;

    protected override void OnStart() =>
        this.MoveYTo(Node.AnchoredPosition.Y + (IsUI ? Travel : WorldTravel * Camera.ScreenUnitsPerWorldUnit), Seconds).Ease(Ease.InOutSine).Loop(yoyo: true);
}

/// <summary>The same for an arrow of the interface.</summary>
public sealed class TutorialArrowUIController : TutorialArrowController
{
    public override bool IsUI => true;
}
