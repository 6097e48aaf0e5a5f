using static ReruLumora.Game.Progression.Tutorials.TutorialSystem;

namespace ReruLumora.Workbench.Benchmarks;

/// <summary>What a minute of frames allocates on the game's thread: in the save's lobby, and in a new game on a lesson's step.</summary>
static class MinuteBench
{
    const int Frames = 60 * Clock.UpdatesPerSecond;

    /// <summary>The first lesson's step where the secretary welcomes the player, as a new game leaves her until tapped.</summary>
    const int WelcomeStep = 2;

    public static void Run(BusyGame busy, FrameTimer frames)
    {
        busy.Game.GoToLobby();
        Report("The save's lobby", frames);

        using var fresh = TestGame.Launch().EnterLesson(TutorialName.Newbie);
        fresh.FollowLesson(TutorialName.Newbie, untilStep: WelcomeStep);
        fresh.AwaitTutorialPrompt();
        fresh.Wait(1);
        using var freshFrames = new FrameTimer(fresh, byProcessor: false);
        Report("A new game on the first lesson's step", freshFrames);
        busy.Game.Engine.MakeCurrent();
    }

    static void Report(string place, FrameTimer frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
            frames.Frame();
        Console.WriteLine($"{place}: {(GC.GetAllocatedBytesForCurrentThread() - before) / 1e6:0.00} MB allocated in a minute of frames");
    }
}
