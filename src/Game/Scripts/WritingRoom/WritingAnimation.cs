/*
 * Builds the typewriter scene and the clip that moves it. The page sits inside the carriage, so it
 * travels sideways with it while rising on its own track, and CarriageReturns supplies the
 * sideways keys. State set_normal plays the clip and then falls back to the still Idle state.
 */
namespace ReruLumora.Game.Scripts.WritingRoom;

/// <summary>The scene that covers the room while a page comes out of the typewriter.</summary>
static class WritingAnimation
{
    public const string Idle = "normal_idle";

    /// <summary>
    /// Typing takes the first 2.1 seconds; the bulb appears at that moment and has the remaining
    /// 0.7 to itself.
    /// </summary>
    const float Seconds = 2.8f, TypingSeconds = 2.1f;
    const int Lines = 7;

    /// <summary>The study at night, which is also the ground of the pick page.</summary>
    public static Image Study() => Ui.Image("Scripts/Study").Stretch().BlocksInput();

    public static Animator Build()
    {
        var page = Ui.Image("Scripts/Page").At(0, 0);
        var carriage = Ui.Group(Ui.Group(page).Sized(520, 700).At(0, 350).Clipped(), Ui.Image("Scripts/Carriage")).At(0, -130);
        var idea = Kit.Fanfare(340, Kit.Icon("Bulb", 230)).At(0, 560);
        var clip = new AnimationClip(Seconds)
            .Show(idea, (0, false), (TypingSeconds, true))
            .MoveY(page, (0, -520), (TypingSeconds, -130))
            .Eased(Ease.Linear)
            .MoveX(carriage, [.. CarriageReturns()]);

        for (var i = 0; i < Lines; i++)
        {
            var line = Ui.Box(i == 0 ? Palette.Velvet : Palette.Muted, 8).Sized(i % 3 == 0 ? 220 : 330, 16).At(Anchor.Top, y: -60 - i * 54);
            page.With(line);
            clip.Value(share => line.FillAmount = share, (TypingSeconds * i / Lines, 0), (TypingSeconds * (i + 1) / Lines, 1));
        }

        return Ui.Sheet("Writing",
                Study(),
                Kit.Icon("Glow", 1300).Tinted(Palette.Gold.WithAlpha(0.5f)),
                idea,
                Ui.Figure("card_screenwriter_1001", "Work", 400).At(-400, -400),
                Ui.Figure("card_screenwriter_3001", "Cheer", 400).At(400, -400),
                carriage,
                Ui.Image("Scripts/Typewriter", 600, 360).At(0, -330).Bobbing(3, 0.18f),
                Kit.Title("Script_Writing").At(0, -720).Pulsing(0.04f))
            .Add<Animator>()
            .State(Idle, clip.Still())
            .State("set_normal", clip, then: Idle);
    }

    /// <summary>
    /// A pass lasts 0.7 seconds: pass 1 starts at 0.7 on +60, reaches -60 at 1.295 and is back on
    /// +60 at 1.4, where pass 2 begins. The last key leaves the carriage in the middle.
    /// </summary>
    static IEnumerable<(float, float)> CarriageReturns()
    {
        const int Passes = 3;
        const float Pass = TypingSeconds / Passes, Travel = 60;
        for (var i = 0; i < Passes; i++)
        {
            yield return (i * Pass, Travel);
            yield return ((i + 0.85f) * Pass, -Travel);
        }

        yield return (TypingSeconds, 0);
    }
}
