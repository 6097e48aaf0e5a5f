namespace ReruLumora.Game.UI.Flights;

/// <summary>One jump to the parent's origin, after which the node is gone.</summary>
public sealed class FlyEffect : Component
{
    const float Height = 1.5f * CONST.PIXEL_PER_UNIT, Seconds = 0.6f;

    public void FlyLikeAnimation() => this.JumpTo(Vector2.Zero, Height, Seconds).Ease(Ease.InOutQuart).OnComplete(DestroyEffect);

    public void DestroyEffect() => Node.Destroy();
}
