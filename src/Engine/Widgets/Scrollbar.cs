namespace ReruLumora.Engine.Widgets;

/// <summary>A handle in a track that shows, and lets the player drag, a share of a whole.</summary>
public sealed class Scrollbar : Component, IDragHandler
{
    public Node Handle { get; set; } = null!;

    public bool IsVertical { get; set; }

    /// <summary>The handle's place, from 0 at the left or bottom to 1.</summary>
    public float Value
    {
        get;
        set => Reposition(out field, value);
    }

    /// <summary>The handle's length as a share of the track.</summary>
    public float Size
    {
        get;
        set => Reposition(out field, value);
    } = 1;

    /// <summary>Raised when the player drags the handle.</summary>
    public Signal<float> Moved { get; } = new();

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var move = pointer.Delta / Node.ScreenRect.Size;
        if (Size >= 1)
            return;
        Value += (IsVertical ? move.Y : move.X) / (1 - Size);
        Moved.Invoke(Value);
    }

    internal void Show(float value, float size) => (Value, Size) = (value, size);

    void Reposition(out float setting, float value)
    {
        setting = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
        if (Handle is null)
            return;
        var start = Value * (1 - Size);
        Handle.AnchorMin = IsVertical ? new Vector2(0, start) : new Vector2(start, 0);
        Handle.AnchorMax = IsVertical ? new Vector2(1, start + Size) : new Vector2(start + Size, 1);
    }
}
