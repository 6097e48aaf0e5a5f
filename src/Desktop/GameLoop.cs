using SkiaSharp;

namespace ReruLumora.Desktop;

/// <summary>Steps and draws the game until it is closed, and rests while the window is minimised.</summary>
sealed class GameLoop(GameEngine engine, GameWindow window, Speakers? speakers, QuitSignals signals, NotificationList notifications, SaveWatch? saves)
{
    static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    // A sleep is cut down to whole milliseconds, and one that ends early would spin.
    static readonly TimeSpan RoundingUp = TimeSpan.FromMilliseconds(1);

    /// <summary>How often the pictures and textures that went undrawn are let go of.</summary>
    static readonly TimeSpan Tidying = TimeSpan.FromMinutes(1);

    readonly FrameClock clock = new(TimeProvider.System);
    readonly MouseAndKeys input = new(engine.Input);
    readonly Action<SKCanvas, int, int> draw = engine.Draw;
    long lastTidied = TimeProvider.System.GetTimestamp();

    public void Run()
    {
        while (!window.IsClosing && !signals.Raised && !engine.QuitRequested)
        {
            input.Poll();
            FollowWindow();
            saves?.Look();
            window.Announce(engine.IsPaused ? notifications.LatestDue?.Title : null);
            if (engine.IsPaused)
                Thread.Sleep(MinimisedNap);
            else
                Advance();
        }
    }

    void FollowWindow()
    {
        if (window.IsFocused != engine.HasFocus)
            engine.SetFocus(window.IsFocused);

        if (window.IsMinimised && !engine.IsPaused)
        {
            speakers?.Pause();
            engine.Pause();
        }
        else if (!window.IsMinimised && engine.IsPaused)
        {
            speakers?.Resume();
            engine.Resume();
            clock.Restart();
        }
    }

    void Advance()
    {
        var due = clock.TakeDueUpdates();
        for (var i = 0; i < due; i++)
            engine.Update();
        if (due > 0)
        {
            window.Show(draw);
            TidyUp();
        }

        if (clock.UntilNextUpdate is { Ticks: > 0 } wait)
            Thread.Sleep(wait + RoundingUp);
    }

    // A closed dialog's pictures and textures would otherwise stay in memory until their budgets are full, what the screens
    // left to the collector's oldest generation until it fills, and the freed pixels in the C library's heap.
    void TidyUp()
    {
        if (TimeProvider.System.GetElapsedTime(lastTidied) < Tidying)
            return;
        lastTidied = TimeProvider.System.GetTimestamp();
        engine.Content.Art.ReleaseUnused();
        window.ReleaseUnusedTextures(Tidying);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        NativeHeap.Trim();
    }
}
