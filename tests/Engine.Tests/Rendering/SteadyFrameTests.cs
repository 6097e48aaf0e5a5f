/*
 * Measures that a busy screen allocates nothing once it is running. The scene has moving figures,
 * labels in a scroll view, a pulsing animation and a routine that wakes every frame. Play runs
 * twice over the same number of frames: the first round lets one-time allocations happen, and the
 * second is measured.
 */
using SkiaSharp;

namespace ReruLumora.Engine.Tests.Rendering;

public class SteadyFrameTests() : EngineFixture(ProjectContent.Set)
{
    [Fact]
    public void A_hundred_moving_figures_and_forty_labels_step_and_draw_without_allocating()
    {
        var people = Game.Content.Figures.People.Select(person => person.Name).Take(10).ToList();
        for (var i = 0; i < 100; i++)
        {
            // Integer division fills rows of ten, 90 apart and 170 from row to row, starting at
            // -450, -900.
            var figure = Show(Ui.Figure(people[i % people.Count], "Run_Front_1", height: 150).At(i % 10 * 90 - 450, i / 10 * 170 - 900));
            figure.MoveXTo(0, 0.2f).Ease(Ease.InOutSine).Loop(yoyo: true);
        }

        var page = Ui.Column().Gap(0);
        for (var i = 0; i < 40; i++)
            page.With(Ui.Row(Ui.Box(Color.Black, radius: 8).Sized(30), Ui.Text($"House <color=green>{i}</color>", size: 28)));
        var view = Show(Ui.Scroll(page));
        var pulse = new AnimationClip(0.1f).Fade(page, (0, 1), (0.1f, 0.5f));
        view.Node.Add(new Animator().State("Pulse", pulse, then: "Pulse")).StartRoutine(Tick());
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        var canvas = surface.Canvas;

        Play();
        // The counter covers the current thread alone, so work done on another thread would not
        // show up here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            // Forty frames are about 0.67 seconds, enough for the 0.2 second moves and the 0.1
            // second pulse to turn round several times within the measured part.
            for (var frame = 0; frame < 40; frame++)
            {
                Run();
                Game.Draw(canvas, 270, 480);
            }
        }

        static IEnumerator<Wait> Tick()
        {
            while (true)
                yield return Wait.Frame;
        }
    }
}
