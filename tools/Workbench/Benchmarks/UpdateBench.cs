using System.Diagnostics;

namespace ReruLumora.Workbench.Benchmarks;

/// <summary>The game without drawing: the cost of a save, the speed of updates, and whether a working day leaves anything behind.</summary>
static class UpdateBench
{
    const int Saves = 200, Hours = 8;
    const double Hour = 3600, SettlingSeconds = 600;

    // The runtime's shared buffer pools keep what the burst of saves rented until it has lain unused for about a minute of
    // real time; weighing before they let go would count those buffers against the first figure.
    static readonly TimeSpan PoolsLetGo = TimeSpan.FromSeconds(70), PoolCheck = TimeSpan.FromSeconds(5);

    public static void Run(BusyGame busy)
    {
        var game = busy.Game;
        game.GoToLobby();
        game.Wait(SettlingSeconds);

        var saves = new Samples(Enumerable.Range(0, Saves).Select(_ => TimeSave(game)));
        Console.WriteLine($"Autosave of {game.Store.Get(PLAYER_PEF.SAVE_GAME_DATA)!.Length >> 10} KB: median {saves.Median:0.00} ms, 99th {saves.Percentile(99):0.00} ms");

        LetPoolsSettle();
        var (nodes, heap) = Weigh(game);
        var start = Stopwatch.GetTimestamp();
        game.Wait(Hours * Hour);
        Console.WriteLine($"Updates: {Hours * Hour / Stopwatch.GetElapsedTime(start).TotalSeconds:0} game seconds a second");

        var (laterNodes, laterHeap) = Weigh(game);
        Console.WriteLine($"After {Hours} hours: nodes {nodes} to {laterNodes}, managed heap {heap >> 10} to {laterHeap >> 10} KB");
    }

    static double TimeSave(TestGame game)
    {
        game.Wait(1);
        var start = Stopwatch.GetTimestamp();
        DataManager.Instance.Savegame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static void LetPoolsSettle()
    {
        Console.WriteLine($"Letting the runtime's buffer pools settle for {PoolsLetGo.TotalSeconds:0} s");
        for (var waited = TimeSpan.Zero; waited < PoolsLetGo; waited += PoolCheck)
        {
            Thread.Sleep(PoolCheck);
            GC.Collect(); // the pools trim themselves after a full collection
        }
    }

    static (int Nodes, long Heap) Weigh(TestGame game) => (game.Engine.Root.Descendants().Count(), GC.GetTotalMemory(forceFullCollection: true));
}
