/*
 * Starts with an invisible halo and, from each enabling, runs an endless routine that waits a
 * random time and then swells the halo.
 */
namespace ReruLumora.Game.UI.Ambience;

/// <summary>A sun whose halo swells every few seconds.</summary>
public sealed class SunController : Component
{
    const int ShortestWait = 4, LongestWait = 6;
    const float FadeSeconds = 1.5f;

    public Image Sun = null!;
    public Image SunGlow = null!;

    protected override void OnCreate() => SunGlow.Color = Color.White.WithAlpha(0);

    protected override void OnEnable() => StartRoutine(Shine());

    IEnumerator<Wait> Shine()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(ShortestWait, LongestWait + 1));
            // Two passes of 1.5 seconds, up and back, take 3 seconds, which is less than the
            // shortest wait of 4, so swells do not overlap.
            SunGlow.FadeTo(1, FadeSeconds).From(0).Loop(2, yoyo: true);
        }
    }

    [Template]
    static Node Template(SunController sun) =>
        Ui.Group(sun.SunGlow = Kit.Icon("Glow", 560), sun.Sun = Ui.Image("Effects/Sun", 260, 260).Spinning(60)).At(0, 0);
}
