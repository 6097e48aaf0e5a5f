/*
 * Builds the click burst: a ring with six sparks that fly outwards while the ring grows and the
 * whole fades, all in one clip of 0.4 seconds. The controller receives the animator that plays it.
 */
namespace ReruLumora.Game.UI.Effects;

public sealed partial class CursorController
{
    [Template]
    static Node Template(CursorController controller)
    {
        const int Sparks = 6;
        const float Seconds = 0.4f, Reach = 78;

        var ring = Ui.Image("Effects/Ring", 130, 130);
        var burst = Ui.Group(ring).Named("Cursor").Hidden();
        var click = new AnimationClip(Seconds).Eased(Ease.OutCubic).Scale(ring, (0, 0.2f), (Seconds, 1));
        for (var i = 0; i < Sparks; i++)
        {
            // The sparks leave 60 degrees apart: for i = 1 the cosine is 0.5 and the sine 0.87, so
            // that spark ends near (39, 68).
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Sparks);
            var spark = Kit.Icon("Sparkle", 34).Tinted(i % 2 == 0 ? Palette.Gold : Palette.Cream);
            burst.With(spark);
            click.Move(spark, (0, Vector2.Zero), (Seconds, new Vector2(cos, sin) * Reach));
        }

        click.Eased(Ease.InQuad).Fade(burst, (0, 1), (Seconds, 0));
        controller.cursor = burst.Add<Animator>().State(ClickTrigger, click);
        return Ui.Sheet("", burst);
    }
}
