/*
 * Chains two moves of half a second each: from its start the coin flies to a random spot around
 * it, then to the target, where it is destroyed.
 */
namespace ReruLumora.Game.UI.Flights;

/// <summary>A coin that is flung out and then gathered at a target.</summary>
public sealed class ExplodeFlyAnim : Component
{
    public const string TemplatePath = "Reru Lumora UI/Common/Currency/eff_explode_fly_item";

    const float Reach = 5 * CONST.PIXEL_PER_UNIT, StageSeconds = 0.5f;

    /// <summary>
    /// Has to be set before the first move ends, when ToFinalTargetAnim reads it.
    /// </summary>
    public Node finalTargetPos = null!;

    public void ExplodeAnim() =>
        this.MoveOnScreenTo(Node.ScreenPosition + new Vector2(Dice.Range(-Reach, Reach), Dice.Range(-Reach, Reach)), StageSeconds)
            .Ease(Ease.InOutCirc).OnComplete(ToFinalTargetAnim);

    /// <summary>
    /// Takes the target's centre as this move begins, so it allows for a shift during the first
    /// move but not for a later one.
    /// </summary>
    public void ToFinalTargetAnim() => this.MoveOnScreenTo(finalTargetPos.ScreenRect.Center, StageSeconds).Ease(Ease.InSine).OnComplete(DestroyEffect);

    public void DestroyEffect() => Node.Destroy();

    protected override void OnStart() => ExplodeAnim();

    [Template(TemplatePath)]
    static Node Template(ExplodeFlyAnim coin) => Kit.Icon("Coin", 110);
}
