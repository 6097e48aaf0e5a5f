namespace ReruLumora.Engine.Scenes;

// Where a node is. Everything is in screen units with y up.
public sealed partial class Node
{
    /// <summary>The lower anchor as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The size, less the distance between the anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The point that the node is placed by, turns and scales around, as fractions of its rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors, or from the place that a layout group gives the node.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>A scale about the centre that only drawing sees: squashes and pops never move a hit area or a measurement.</summary>
    public Vector2 Flourish { get; set; } = Vector2.One;

    /// <summary>The size that anchors, fitting and layout resolve to.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The pivot's position in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => RestingPosition + AnchoredPosition;
        set => AnchoredPosition = value - RestingPosition;
    }

    /// <summary>The pivot's position on the screen, from (0, 0) at the bottom left.</summary>
    public Vector2 ScreenPosition
    {
        get => ScreenMatrix.Translation;
        set => LocalPosition = Parent?.FromScreen(value) ?? value;
    }

    public Rect ScreenRect => Rect.Transform(ScreenMatrix);

    public Vector2 ScreenScale => Scale * (Parent?.ScreenScale ?? Vector2.One);

    /// <summary>The inset of the rectangle's bottom left corner from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The offset of the rectangle's top right corner from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Takes the node's space to its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 ScreenMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.ScreenMatrix;

    Vector2 RestingPosition => Parent is null
        ? Vector2.Zero
        : Parent.Rect.Min + (slot is { } given ? given.Min + given.Size * Pivot : Parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, ScreenMatrix);

    public Vector2 FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
