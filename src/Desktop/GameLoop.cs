using SkiaSharp;

namespace ReruLumora.Desktop;

/// <summary>Steps and draws the game until it is closed, and rests while the window is minimised.</summary>
sealed class GameLoop(GameEngine engine, GameWindow window, Speakers? speakers, QuitSignals signals, NotificationList notifications, SaveWatch? saves)
{
    static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    // A sleep is cut down to whole milliseconds, and one that ends early would spin.
    static readonly TimeSpan RoundingUp = TimeSpan.FromMilliseconds(1);

    readonly FrameClock clock = new(TimeProvider.System);
    readonly MouseAndKeys input = new(engine.Input);
    readonly Action<SKCanvas, int, int> draw = engine.Draw;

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
            window.Show(draw);

        if (clock.UntilNextUpdate is { Ticks: > 0 } wait)
            Thread.Sleep(wait + RoundingUp);
    }
}
