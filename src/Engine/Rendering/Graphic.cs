namespace ReruLumora.Engine.Rendering;

/// <summary>A component that draws into its node's rectangle and may take the pointer there.</summary>
public abstract class Graphic : Component, IVisual, IFading
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, even where the graphic is transparent.</summary>
    public bool TakesInput { get; set; }

    /// <summary>What the graphic may cover, in the node's space; nothing is drawn when this is off screen.</summary>
    protected internal virtual Rect Bounds => Node.Rect;

    /// <summary>The part of the node in which the graphic, at full alpha, hides everything behind it.</summary>
    internal virtual Rect SolidArea => default;

    Component IVisual.CopyLooks()
    {
        var copy = CopyLooks();
        copy.Color = Color;
        return copy;
    }

    /// <summary>Names the pictures that the coming <see cref="Draw"/> needs.</summary>
    internal virtual void Order(RasterOrders orders, float pixelsPerUnit)
    {
    }

    protected internal abstract void Draw(Painter painter);

    /// <summary>A new graphic that looks like this one; the colour is copied by the caller.</summary>
    protected abstract Graphic CopyLooks();
}
