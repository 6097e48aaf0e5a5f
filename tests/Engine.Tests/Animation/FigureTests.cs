/*
 * Runs figures in a real engine and checks their completions, error reports, portraits and memory
 * use. The engine writes its messages to the test class itself, and the first test adds completed
 * animation names to the same list, so one comparison covers both content and order. Stand puts a
 * figure into the engine's tree, and Advance or Frames moves it on.
 */
using SkiaSharp;

namespace ReruLumora.Engine.Tests.Animation;

public sealed class FigureTests : ILog
{
    static readonly ContentSet Content = ProjectContent.Set;

    readonly List<string> log = [];
    readonly GameEngine engine;

    public FigureTests() => engine = new GameEngine(new EngineSetup { Content = Content, Log = this });

    [Fact]
    public void Animations_report_their_ends_and_go_on_when_the_person_is_swapped()
    {
        var figure = Stand("usher");
        figure.Completed.Add(log.Add);
        figure.Play("Cheer", loop: false, onComplete: () => figure.Loop("Run_Front_1"));

        // Cheer is still running after 35 updates, so the swap falls in mid-animation, and its
        // callback must survive that to start the loop.
        Advance(35);
        Assert.Empty(log);
        figure.Show("boss");
        Advance(1 + 60);

        Assert.Equal(["Cheer", "Run_Front_1", "Run_Front_1"], log);
    }

    [Fact]
    public void A_missing_figure_or_animation_is_reported()
    {
        Stand("nobody");
        Stand("usher").Play("Fly");

        Assert.Equal(["Missing figure: nobody", "Missing figure animation: Fly"], log);
    }

    [Fact]
    public void Every_person_has_a_portrait()
    {
        Assert.All(Content.Figures.People, person =>
        {
            // The portrait must be solid at a point inside it and empty in its corner, so a blank
            // or a filled rectangle would fail.
            using var pixels = SKBitmap.FromImage(Art.Get($"people/{person.Name}/portrait")!.ImageAt(0.25f));
            Assert.Equal(byte.MaxValue, pixels.GetPixel(32, 36).Alpha);
            Assert.Equal(0, pixels.GetPixel(0, 0).Alpha);
        });
    }

    [Fact]
    public void A_crowd_moves_without_allocating()
    {
        // The names cycle through customer1001 to customer1004; i = 5 gives customer1002 at (-360,
        // 500).
        for (var i = 0; i < 100; i++)
            Stand($"customer100{i % 4 + 1}").At(i * 8 - 400, i % 10 * 100).Play("Run_Front_2");
        using var pixels = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(pixels);
        // The first frames take the one-time allocations, such as caches being filled, out of the
        // measurement.
        Frames(3);
        // Bytes copies the pixels into a new array, so it has to be read before the counter.
        var before = pixels.Bytes;

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Frames(5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        // The picture must have changed, or a crowd that stood still would pass with no
        // allocations.
        Assert.False(before.AsSpan().SequenceEqual(pixels.Bytes));
        Assert.Empty(log);

        // It is called directly and never made into a delegate, so what it captures needs no
        // object on the heap.
        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                engine.Update();
                engine.Draw(canvas, pixels.Width, pixels.Height);
            }
        }
    }

    void ILog.Write(LogLevel level, string message) => log.Add(message);

    Figure Stand(string id)
    {
        var figure = Ui.Figure(id);
        figure.Node.SetParent(engine.Root);
        return figure;
    }

    void Advance(int updates)
    {
        for (var i = 0; i < updates; i++)
            engine.Update();
    }
}
