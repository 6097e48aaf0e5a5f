/*
 * Creates its slips once and then places each of them at every update from the elapsed seconds and
 * its index alone, so no speed or position is stored per slip.
 */
namespace ReruLumora.Game.Studio.Gacha;

/// <summary>Fills the screen with tumbling slips of paper.</summary>
public sealed class Confetti : Component
{
    const int Slips = 56;
    const float Drop = Screen.Height + 100;

    // Stepping by irrational shares scatters the slips evenly without using up the game's dice.
    const float AcrossStep = 0.618034f, DownStep = 0.754878f, SpeedStep = 0.414214f;

    static readonly Color[] Colors = [Palette.Gold, Palette.Pink, Palette.Sky, Palette.Cream, Palette.Teal, Palette.Red];

    float seconds;

    protected override void OnCreate()
    {
        // OnUpdate finds slip i as Node.Children[i], so the node must hold no other child before
        // the slips.
        for (var i = 0; i < Slips; i++)
            Node.With(Ui.Box(Colors[i % Colors.Length], 4).Sized(30, 18).At(Anchor.TopLeft, y: Drop).Pivoted(Anchor.Center));
    }

    protected override void OnUpdate()
    {
        seconds += Clock.Step;
        for (var i = 0; i < Slips; i++)
        {
            var (slip, phase) = (Node.Children[i], seconds * 3 + i);
            var fallen = i * DownStep + seconds * float.Lerp(0.14f, 0.26f, i * SpeedStep % 1);
            // The remainder brings a slip back to the top: at 0 it is 50 above the screen, and
            // just under 1 it is about 50 below, so the jump isn't seen.
            slip.AnchoredPosition = new Vector2(i * AcrossStep % 1 * Screen.Width + 30 * MathF.Sin(phase), 50 - fallen % 1 * Drop);
            slip.Rotation = phase * 50;
            // The height swings between 1 and -1, which makes a flat slip seem to turn over.
            slip.Scale = new Vector2(1, MathF.Cos(phase * 2));
        }
    }
}
