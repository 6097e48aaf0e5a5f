namespace ReruLumora.Workbench.Benchmarks;

/// <summary>The cost of a frame in the places where the game is left open.</summary>
static class FrameBench
{
    const int SettlingFrames = 60, MeasuredFrames = 400, MiddleFloor = 3;

    public static void Run(BusyGame busy, FrameTimer frames)
    {
        busy.Game.GoToLobby();
        Report("Lobby", frames);
        busy.Game.GoToHouse(MiddleFloor);
        Report("Houses", frames);
        busy.Game.ShowStudio();
        Report("Company map", frames);
    }

    public static void Report(string place, FrameTimer frames)
    {
        for (var i = 0; i < SettlingFrames; i++)
            frames.Frame();
        Console.WriteLine($"{place}: {frames.Compare(MeasuredFrames)}");
    }
}
