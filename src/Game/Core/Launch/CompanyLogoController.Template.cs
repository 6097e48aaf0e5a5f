/*
 * Builds the splash screen and its one animation, in which a dark veil lifts, the name rises into
 * place, the line below it fades in and the veil closes again.
 */
namespace ReruLumora.Game.Core.Launch;

public sealed partial class CompanyLogoController
{
    [Template]
    static Node Template(CompanyLogoController splash)
    {
        var emblem = Kit.Fanfare(760, Ui.Image("Core/Launch/Emblem").Swaying(3, 4)).At(0, 190);
        var name = Kit.Outlined(null, 112).Saying(Street.GameName).Tinted(Palette.Gold).OneLine().At(0, -400);
        var presents = Kit.Outlined("Splash_Presents", 52).At(0, -520);
        var veil = Ui.Box(Palette.Ink).Stretch();
        // The pairs are time and value: the veil is clear from 0.4 s until half a second before
        // the end, so Seconds must leave room for the last fade, which ends at 2 s.
        return Ui.Box(Palette.Night).Stretch().With(emblem, name, presents, veil).Having(new Animator().State("Show", new AnimationClip(Seconds)
            .Fade(veil, (0, 1), (0.4f, 0), (Seconds - 0.5f, 0), (Seconds, 1))
            .Fade(name, (0.6f, 0), (1.1f, 1))
            .MoveY(name, (0.6f, -460), (1.1f, -400))
            .Fade(presents, (1.5f, 0), (2, 1))));
    }
}
