/*
 * Builds four pages, a caption for each and one dark veil, then strings them into an animator with
 * one state per page. Each state shows its page for its whole length and leads to the next by
 * name; the last ends the opening instead. The veil is shared, and it is dark whenever one page
 * gives way to another.
 */
namespace ReruLumora.Game.Core.Launch;

public sealed partial class OpeningFinish
{
    /// <summary>
    /// Four pages of this length make an opening of 20 seconds.
    /// </summary>
    public const float PageSeconds = 5;

    /// <summary>
    /// Taken from both ends of a page, so 4.1 of its 5 seconds are free of the veil. It has to stay
    /// under half of PageSeconds, or the fade's times would run out of order.
    /// </summary>
    const float FadeSeconds = 0.45f;

    [Template]
    static Node Template(OpeningFinish story)
    {
        Node[] pages =
        [
            Street.Lit(story.I2Image1 = Ui.Image(), Street.Crowd(), Street.Person("diva", "Wave", 0, -600, height: 300)),
            Street.Dark(story.I2Image2 = Ui.Image(), Street.Person("usher", "Sleep", -400, -520), Street.Person("collector", "Talk", 60, -590, height: 340)),
            Ui.Sheet("Letter", story.I2Image3 = Ui.Image().Stretch(), Kit.Icon("Sparkle", 110).At(110, -420).Pulsing(0.6f)),
            Street.Lit(story.I2Image4 = Ui.Image(),
                Street.Person("cameraman", "Work", -400, -590, height: 290),
                Street.Person("writer", "Cheer", 400, -590, height: 290),
                Street.Person("director", "Cheer", -130, -600, height: 310),
                Street.Person("secretary", "Wave", 130, -600, height: 310)),
        ];

        var veil = Ui.Box(Palette.Ink).Stretch();
        var animator = new Animator();
        for (var i = 0; i < pages.Length; i++)
        {
            // Pages start hidden and are shown by their clips. Captions count from 1, so page 0
            // takes "Opening_Caption_1".
            var (page, isLast) = (pages[i], i == pages.Length - 1);
            page.Hidden().With(Ui.Column(Kit.Paragraph($"Opening_Caption_{i + 1}", 44))
                .Width(980).Pad(44, 36).Backed("Kit/Plate", Palette.Cream).At(Anchor.Bottom, 0, 70));
            // The veil goes from 1 to 0 by 0.45 seconds, stays clear until 4.55 and is back at 1
            // at 5, just as the page is hidden.
            var clip = new AnimationClip(PageSeconds)
                .Event(0, () => OpeningLog.OnStateEnter(animator))
                .Show(page, (0, true), (PageSeconds, false))
                .Fade(veil, (0, 1), (FadeSeconds, 0), (PageSeconds - FadeSeconds, 0), (PageSeconds, 1));
            // The state names must match the "then" of the state before: "Page 0" leads to "Page
            // 1", and "Page 3" leads nowhere.
            animator.State($"Page {i}", isLast ? clip.Event(PageSeconds, story.WhenOpeningFinish) : clip, then: isLast ? null : $"Page {i + 1}");
        }

        return Ui.Sheet("Story", pages).With(veil).Having(animator);
    }
}
