/*
 * Turns a finished drag into one of four directions for derived dialogs. OnDragEnd takes the
 * vector from press to release, GetDragDirection classifies it, and OnEndDragCallback, empty here,
 * receives the answer.
 */
namespace ReruLumora.Game.UI.Dialogs;

/// <summary>A dialog that hears swipes.</summary>
public class GestureController : BaseDialog, IDragHandler
{
    /// <summary>The way a swipe went.</summary>
    public enum DraggedDirection
    {
        Up = 0,
        Down = 1,
        Right = 2,
        Left = 3,
    }

    /// <summary>
    /// The longer axis decides and a tie counts as vertical: (30, -10) gives Right, (20, 20) gives
    /// Up, and no movement at all gives Down.
    /// </summary>
    public static DraggedDirection GetDragDirection(Vector2 dragVector) =>
        Math.Abs(dragVector.X) > Math.Abs(dragVector.Y)
            ? dragVector.X > 0 ? DraggedDirection.Right : DraggedDirection.Left
            : dragVector.Y > 0 ? DraggedDirection.Up : DraggedDirection.Down;

    public virtual void OnDrag(PointerEvent pointer) { }

    public virtual void OnDragEnd(PointerEvent pointer) => OnEndDragCallback(GetDragDirection(pointer.Position - pointer.PressPosition));

    public virtual void OnEndDragCallback(DraggedDirection direction) { }
}
