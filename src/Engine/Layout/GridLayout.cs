/*
 * Lays children out in fixed cells, with the column count either set or derived from the width.
 * Measuring and arranging share ColumnsIn, RowsFor and Extent, so the height asked for matches the
 * rows placed as long as the width is the same.
 */
namespace ReruLumora.Engine.Layout;

/// <summary>Places children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(out field, value); } = new(100);

    /// <summary>Zero takes as many columns as fit.</summary>
    public int Columns { get; set => Change(out field, value); }

    /// <summary>
    /// With no set column count, this asks for room to put all children in one row.
    /// </summary>
    public override float PreferredWidth => Extent(Columns > 0 ? Columns : Members().Count, 0).X + Padding.Horizontal;

    public override float PreferredHeight(float width) => Extent(0, RowsFor(Members().Count, ColumnsIn(width))).Y + Padding.Vertical;

    internal override void Arrange()
    {
        var (members, inner, columns) = (Members(), Inner, ColumnsIn(Node.Size.X));
        var block = Extent(columns, RowsFor(members.Count, columns));
        // The block is aligned by its bottom left corner, then raised by its height to reach the
        // top left.
        var topLeft = inner.Min + (inner.Size - block) * Alignment + new Vector2(0, block.Y);
        var pitch = CellSize + Spacing;
        for (var i = 0; i < members.Count; i++)
            members[i].Place(topLeft + new Vector2(i % columns * pitch.X, -(i / columns * pitch.Y) - CellSize.Y), CellSize);
    }

    /// <summary>
    /// Rounds up: 7 children in 3 columns take 3 rows.
    /// </summary>
    static int RowsFor(int count, int columns) => (count + columns - 1) / columns;

    /// <summary>
    /// The last column has no gap after it, so one gap is added before dividing: 320 wide with
    /// cells of 100 and gaps of 10 gives 330 / 110 = 3. At least 1, as the result is used as a
    /// divisor.
    /// </summary>
    int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width - Padding.Horizontal + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    Vector2 Extent(int columns, int rows) =>
        new(columns * CellSize.X + Gaps(columns, Spacing.X), rows * CellSize.Y + Gaps(rows, Spacing.Y));
}
