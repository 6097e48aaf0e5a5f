/*
 * Shows 4, 3, 2, 1 for a second each, while a clockwise sweep fills behind the digit; each
 * enabling starts a new count.
 */
namespace ReruLumora.Game.Cinema.Auditorium;

/// <summary>The film leader that counts the last seconds before a showing.</summary>
public sealed class Countdown : Component
{
    public const int Seconds = 4;

    Label digit = null!;
    Box sweep = null!;

    [Template]
    static Node Template(Countdown view) =>
        Ui.Box(Palette.Muted).Stretch().With(
            Ui.Image("Cinema/Leader"),
            view.sweep = Ui.Box(Palette.Ink.WithAlpha(0.2f), 90).Sized(180).Filled(0, FillDirection.Clockwise),
            view.digit = Kit.Heading(null, 120));

    protected override void OnEnable() => StartRoutine(Count());

    IEnumerator<Wait> Count()
    {
        for (var left = Seconds; left > 0; left--)
        {
            digit.Text = $"{left}";
            // The last second's fill may still be running, and would compete with the new one that
            // starts from empty.
            sweep.KillTweens();
            sweep.FillTo(1, seconds: 1).From(0);
            yield return Wait.Seconds(1);
        }
    }
}
