using ReruLumora.Desktop;

namespace ReruLumora.Workbench.Benchmarks;

/// <summary>Measures how light the game is on a late save; docs/performance.md explains the figures.</summary>
static class BenchCommand
{
    public static int Run(Arguments arguments)
    {
        var clock = arguments.Option("--clock") ?? "wall";
        if (clock is not ("wall" or "cpu"))
            throw new UsageException("The clock is wall or cpu.");

        var values = arguments.Values(1, 2);
        var only = values.ElementAtOrDefault(1);
        if (only is not (null or "frames" or "dialogs" or "updates" or "minute"))
            throw new UsageException($"There is no benchmark \"{only}\".");

        // The game's own setting, which decides how much of what it frees the process keeps.
        NativeHeap.ReturnLargeBlocks();
        var busy = new BusyGame(values[0]);
        if (only == "minute")
        {
            using var frames = new FrameTimer(busy.Game, byProcessor: false);
            MinuteBench.Run(busy, frames);
            return 0;
        }

        if (only != "updates")
        {
            using var frames = new FrameTimer(busy.Game, byProcessor: clock == "cpu");
            if (only != "dialogs")
                FrameBench.Run(busy, frames);
            if (only != "frames")
                new DialogBench(busy, frames).Run();
            Console.WriteLine($"Memory of this process: {Environment.WorkingSet >> 20} MB");
        }

        if (only is null or "updates")
            UpdateBench.Run(busy);
        return 0;
    }
}
