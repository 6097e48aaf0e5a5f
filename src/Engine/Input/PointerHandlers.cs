namespace ReruLumora.Engine.Input;

/// <summary>The pointer at one moment, in screen units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, int ClickCount);

/// <summary>Hears a press and its release; a drag that another node takes counts as the release.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release over itself with no drag between them.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears the pointer come and go.</summary>
public interface IHoverHandler
{
    void OnPointerEnter() { }

    void OnPointerExit();
}

/// <summary>Takes a press over once it has moved a little.</summary>
public interface IDragHandler
{
    /// <summary>False passes a drag that starts in this direction on to the next handler above.</summary>
    bool WantsDrag(Vector2 direction) => true;

    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Hears the wheel; positive notches are a turn away from the player.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches, Vector2 position);
}
