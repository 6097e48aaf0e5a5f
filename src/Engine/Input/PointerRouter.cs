/*
 * Turns raw pointer moves, presses and releases into callbacks on handlers found by walking up
 * from the node under the pointer. Press remembers that node with its click and press handlers,
 * Move starts a drag from it once the pointer has travelled past the threshold, and Release
 * decides between click and drag end. While a drag runs, hovering stands still. Callbacks all go
 * through Tell, which skips a component that is not live and logs what it throws.
 */
namespace ReruLumora.Engine.Input;

/// <summary>Turns moves, presses and releases into hovers, clicks and drags on the handlers under the pointer.</summary>
sealed class PointerRouter(InputSystem input)
{
    const int DoubleClickFrames = 18;

    IHoverHandler? hovered;
    IPressHandler? pressed;
    IClickHandler? clicked;
    IDragHandler? dragged;
    Node? pressedNode;
    Vector2 pressPosition;
    int clickCount;

    public Vector2 Position { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>
    /// Starts a full window back, so a press in frame 0 gives 0 + 18, which is not below 18, and
    /// counts as a first click.
    /// </summary>
    public long DownFrame { get; private set; } = -DoubleClickFrames;

    public long UpFrame { get; private set; } = -1;

    Node? NodeUnderPointer => input.HitTest(Position)?.Node;

    public void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (IsHeld && dragged is null && Vector2.Distance(position, pressPosition) > InputSystem.DragThreshold)
        {
            // A press that has travelled is a drag, whoever takes it: a quick flick that ends on another button, or on
            // another part of the same one, is no tap on it.
            clicked = null;
            // The first delta is the whole travel since the press, so the stretch moved below the
            // threshold is not lost. If no handler wants the drag, later moves ask again with the
            // longer direction.
            BeginDrag(delta = position - pressPosition);
        }

        // BeginDrag may just have set this, so one move can send both OnDragBegin and OnDrag.
        if (dragged is not null)
            Tell(dragged, static (handler, pointer) => handler.OnDrag(pointer), delta);
        else
            Hover(NodeUnderPointer);
    }

    public void Press()
    {
        // A press that arrives while another is held ends the old one first, without a click.
        Release(mayClick: false);
        // Needs the previous DownFrame and pressPosition, so it must run before they are
        // overwritten. Presses at frames 100 and 117 in one spot count as 2; at 100 and 118 the
        // count restarts at 1.
        clickCount = Clock.Frame - DownFrame < DoubleClickFrames && Vector2.Distance(Position, pressPosition) <= InputSystem.DragThreshold ? clickCount + 1 : 1;
        (IsHeld, DownFrame, pressPosition, pressedNode) = (true, Clock.Frame, Position, NodeUnderPointer);
        Hover(pressedNode);
        clicked = InputSystem.HandlerAbove<IClickHandler>(pressedNode);
        pressed = InputSystem.HandlerAbove<IPressHandler>(pressedNode);
        TellAlongside(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Release(bool mayClick)
    {
        if (!IsHeld)
            return;

        (IsHeld, UpFrame) = (false, Clock.Frame);
        // Decided before OnPointerUp runs, since that callback may change what lies under the
        // pointer. Comparing handlers, not nodes, lets the release land on another child of the
        // same button.
        var isClick = mayClick && clicked is not null && InputSystem.HandlerAbove<IClickHandler>(NodeUnderPointer) == clicked;
        EndPress();
        if (isClick)
            TellAlongside(clicked, static (handler, pointer) => handler.OnClick(pointer));
        Tell(dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        (clicked, dragged, pressedNode) = (null, null, null);
    }

    public void TurnWheel(float notches) =>
        Tell(InputSystem.HandlerAbove<IWheelHandler>(NodeUnderPointer), (handler, pointer) => handler.OnWheel(notches, pointer.Position));

    void BeginDrag(Vector2 direction)
    {
        // Searches from the node that was pressed, not from the one the pointer has reached by
        // now.
        dragged = InputSystem.HandlerAbove<IDragHandler>(pressedNode, handler => handler.WantsDrag(direction));
        if (dragged is null)
            return;

        // A press handler on the dragged node keeps its press until the release; one on another
        // node hears its release now.
        if ((pressed as Component)?.Node != ((Component)dragged).Node)
            EndPress();
        Hover(null);
        Tell(dragged, static (handler, pointer) => handler.OnDragBegin(pointer), direction);
    }

    void EndPress()
    {
        TellAlongside(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        // Cleared so that the later Release does not send a second OnPointerUp.
        pressed = null;
    }

    void Hover(Node? node)
    {
        var handler = InputSystem.HandlerAbove<IHoverHandler>(node);
        if (handler == hovered)
            return;
        TellAlongside(hovered, static (left, _) => left.OnPointerExit());
        hovered = handler;
        TellAlongside(hovered, static (entered, _) => entered.OnPointerEnter());
    }

    /// <summary>Tells every handler on the same node, so that a button and a long-press helper can share one.</summary>
    void TellAlongside<T>(T? handler, Action<T, PointerEvent> call) where T : class
    {
        if (handler is not Component component)
            return;
        // Loops over a copy, so a callback may add or remove components on the node.
        foreach (var peer in component.Node.ComponentList.ToArray())
            Tell(peer as T, call);
    }

    void Tell<T>(T? handler, Action<T, PointerEvent> call, Vector2 delta = default) where T : class
    {
        if (handler is Component { IsLive: true })
            Log.Guard(static message => message.call(message.handler, message.pointer), (call, handler, pointer: new PointerEvent(Position, delta, pressPosition, clickCount)));
    }
}
