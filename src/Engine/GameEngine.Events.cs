namespace ReruLumora.Engine;

// Pause, resume, focus and quit, and what the wall clock answers while they run.
public sealed partial class GameEngine
{
    static readonly TimeSpan LongestGapAwake = TimeSpan.FromSeconds(30);

    DateTimeOffset? lastAwake;
    DateTimeOffset? heldTime;
    bool focusGainIsOwed;

    /// <summary>Raised after the components have handled a pause or the quit: the moment to finish writing.</summary>
    public event Action? Suspended;

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool HasQuit { get; private set; }

    /// <summary>Set when the game asks to be closed; the host answers with <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    internal DateTimeOffset UtcNow => heldTime ?? SteadyNow();

    public void Pause()
    {
        MakeCurrent();
        if (IsPaused || HasQuit)
            return;

        NoticeSleep();
        IsPaused = true;
        Input.Cancel();
        RaisePause();
    }

    public void Resume()
    {
        MakeCurrent();
        if (!IsPaused || HasQuit)
            return;

        IsPaused = false;
        lastAwake = UtcNow;
        Lifecycle.Broadcast(Root, Step.Resume);
        if (focusGainIsOwed)
            SetFocus(true);
    }

    public void SetFocus(bool focused)
    {
        MakeCurrent();
        focusGainIsOwed = focused && IsPaused;
        if (focusGainIsOwed || focused == HasFocus || HasQuit)
            return;

        HasFocus = focused;
        Lifecycle.Broadcast(Root, focused ? Step.FocusGained : Step.FocusLost);
    }

    public void Quit()
    {
        MakeCurrent();
        if (HasQuit)
            return;

        // The game has not lived through the time since it last ran, so the quit must not stamp it as played.
        if (IsPaused || HasSlept)
            heldTime = lastAwake;
        HasQuit = true;
        Lifecycle.Broadcast(Root, Step.Quit);
        Suspended?.Invoke();
    }

    bool HasSlept => SteadyNow() - lastAwake > LongestGapAwake;

    void NoticeSleep()
    {
        if (HasSlept)
        {
            heldTime = lastAwake;
            RaisePause();
            heldTime = null;
            Lifecycle.Broadcast(Root, Step.Resume);
        }

        lastAwake = UtcNow;
    }

    void RaisePause()
    {
        Lifecycle.Broadcast(Root, Step.Pause);
        Suspended?.Invoke();
    }
}
