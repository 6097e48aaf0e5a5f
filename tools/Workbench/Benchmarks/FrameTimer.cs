using System.Diagnostics;
using ReruLumora.Desktop;
using SkiaSharp;

namespace ReruLumora.Workbench.Benchmarks;

/// <summary>Times frames in the game's own window, in milliseconds, from the update to the swap of the buffers.</summary>
sealed class FrameTimer : IDisposable
{
    const int WarmUpFrames = 30;

    readonly GameWindow window = new(icon: null);
    readonly TestGame game;
    readonly bool byProcessor;
    readonly Action<SKCanvas, int, int> drawGame, drawReference = new ReferenceScene().Draw;

    /// <param name="byProcessor">Counts the processor time of all threads, which other programs disturb far less than the time that passes.</param>
    public FrameTimer(TestGame game, bool byProcessor)
    {
        (this.game, this.byProcessor) = (game, byProcessor);
        drawGame = game.Engine.Draw;
        window.Resize(TestGame.ShotSize.PixelWidth, TestGame.ShotSize.PixelHeight);
        Compare(WarmUpFrames);
    }

    TimeSpan Now => byProcessor ? Environment.CpuUsage.TotalTime : Stopwatch.GetElapsedTime(0);

    /// <summary>One frame of the game, which begins with an action if there is one.</summary>
    public double Frame(Action? first = null)
    {
        var start = Now;
        first?.Invoke();
        game.Step();
        window.Show(drawGame);
        return (Now - start).TotalMilliseconds;
    }

    /// <summary>The game and the reference scene take turns, so that whatever else the computer does weighs on both.</summary>
    public Comparison Compare(int frames)
    {
        List<double> times = [], references = [], bytes = [];
        for (var i = 0; i < frames; i++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var time = Frame();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            times.Add(time);

            var start = Now;
            window.Show(drawReference);
            references.Add((Now - start).TotalMilliseconds);
        }

        return new Comparison(new Samples(times), new Samples(references), new Samples(bytes));
    }

    public void Dispose() => window.Dispose();
}
