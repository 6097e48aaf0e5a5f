/*
 * Holds two corners and derives the rest of its geometry from them. Nothing puts the corners in
 * order, so Max may lie below Min; such a rectangle counts as empty.
 */
namespace ReruLumora.Engine.Layout;

/// <summary>An upright rectangle with y up: <see cref="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Edges count, so rectangles that merely touch overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>
    /// Disjoint input gives an inverted result that IsEmpty reports: 0 to 10 with 20 to 30 becomes
    /// 20 to 10.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        // Abs puts inverted corners in order, so emptiness of that kind must be tested before
        // transforming.
        var half = Vector2.Abs(Size) / 2;
        // A quarter turn swaps the half sizes: (50, 10) reaches (10, 50).
        var reach = new Vector2(
            MathF.Abs(matrix.M11) * half.X + MathF.Abs(matrix.M21) * half.Y,
            MathF.Abs(matrix.M12) * half.X + MathF.Abs(matrix.M22) * half.Y);
        return new Rect(center - reach, center + reach);
    }
}
