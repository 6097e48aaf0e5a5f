/*
 * Runs five endless tween loops, one for each ring and ray, in which every finished sequence
 * starts the next. The delays given at the start differ, and from then on each round begins with
 * the same short rest.
 */
namespace ReruLumora.Game.UI.Effects;

/// <summary>A glow behind a button: rings that close in on it and rays that flash.</summary>
public sealed class EffectButton : Component
{
    const float Rest = 0.1f, RingStartScale = 1.1f;

    public Image c1 = null!, c2 = null!, c3 = null!;
    public Image l1 = null!, l2 = null!;

    /// <summary>The period, in seconds.</summary>
    public float timeA = 3;

    float Third => timeA / 3;

    protected override void OnStart()
    {
        CloseIn(c1, 0);
        CloseIn(c2, Third);
        CloseIn(c3, 2 * Third);
        Flash(l1, 0);
        Flash(l2, Third);
    }

    /// <summary>
    /// With timeA at 3, a round is 0.1 seconds of rest and 2.9 of shrinking, so it lasts 3 and the
    /// rings stay one second apart. The ring is fully opaque half a period after it sets out. timeA
    /// has to be longer than Rest, or no time is left for the shrinking.
    /// </summary>
    void CloseIn(Image ring, float delay) =>
        Tween.Sequence(ring)
            .Pause(delay)
            .Then(ring.FadeTo(1, timeA / 2).From(0))
            .Join(ring.ScaleTo(0, timeA - Rest).From(new Vector2(RingStartScale)))
            .OnComplete(() => CloseIn(ring, Rest));

    /// <summary>
    /// Each round picks a new angle. With timeA at 3 it takes 0.1 + 1 + 0.1 + 1 = 2.2 seconds, so
    /// the rays drift against the rings.
    /// </summary>
    void Flash(Image ray, float delay) =>
        Tween.Sequence(ray.Turned(Dice.Range(0, 360)))
            .Pause(delay)
            .Then(ray.FadeTo(1, Third).From(0))
            .Pause(Rest)
            .Then(ray.FadeTo(0, Third))
            .OnComplete(() => Flash(ray, Rest));

    [Template]
    static Node Template(EffectButton glow) =>
        Ui.Group(
            glow.l1 = Kit.Icon("Rays").Stretch(),
            glow.l2 = Kit.Icon("Rays").Stretch(),
            glow.c1 = Ui.Image("Effects/Ring").Stretch(),
            glow.c2 = Ui.Image("Effects/Ring").Stretch(),
            glow.c3 = Ui.Image("Effects/Ring").Stretch()).Sized(360);
}
