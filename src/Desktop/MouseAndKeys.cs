using Raylib_cs;

namespace ReruLumora.Desktop;

/// <summary>Reads the window's events and reports them to the game.</summary>
sealed class MouseAndKeys(InputSystem input)
{
    static readonly Vector2 OffScreen = new(-10_000);

    /// <summary>A move within one poll longer than a tap on a pad makes: a twentieth of the screen's height.</summary>
    const float FlickDistance = 5 * InputSystem.DragThreshold;

    Vector2 pointer = OffScreen;
    bool isHeld;

    static bool CommandIsDown =>
        Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
        || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);

    public void Poll()
    {
        PrimeForRelease();
        Raylib.PollInputEvents();
        if (Raylib.IsWindowMinimized())
        {
            isHeld = false;
            return;
        }

        ReportMouse();
        ReportKeys();
    }

    // The library only compares a button before and after a poll, so it loses a touchpad's tap, which goes down and up
    // between two polls. Told that the button is down, it reports every release, and still reports real presses.
    static void PrimeForRelease()
    {
        const uint LeftButtonDown = 6;
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = LeftButtonDown });
    }

    void ReportMouse()
    {
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left), released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        var viewport = new Viewport(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var point = isHeld || pressed || released || Raylib.IsCursorOnScreen() ? viewport.ToScreen(Raylib.GetMousePosition()) : OffScreen;

        // The library keeps only where the pointer stood at the end of a poll. A press and its release within one poll
        // after a long move would land as a tap at the move's end, which is where a quick flick stops; so such a press is
        // put where the pointer stood before the poll, and the move comes between it and its release. A press that is
        // still held lands where the pointer stopped, as a finger's on a touch screen does, and whatever it moves after
        // that the game sees as a drag.
        var wentDown = !isHeld && (pressed || released);
        var isFlick = wentDown && released && Vector2.Distance(point, pointer) > FlickDistance;
        if (isFlick)
            input.Press();
        if (point != pointer)
            input.MovePointer(pointer = point);
        if (wentDown && !isFlick)
            input.Press();
        if (released)
            input.Release();
        isHeld = (isHeld || pressed) && !released;

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            input.TurnWheel(notches);
    }

    void ReportKeys()
    {
        while (Raylib.GetCharPressed() is not 0 and var character)
            input.Type(char.ConvertFromUtf32(character));

        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (MeaningOf(pressed) is { } key)
                input.PressKey(key);
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.PressKey(Key.Backspace);
    }

    static Key? MeaningOf(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => Key.Back,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.V when CommandIsDown => Key.Paste,
        _ => null,
    };
}
