/*
 * Stacks children downwards from the top of the padded rectangle. Arrange passes over them twice:
 * first it takes fixed heights from the spare room and sums the flex of the filling ones, then it
 * places each by its bottom left corner. A child's width is always settled first, because its
 * preferred height depends on it.
 */
namespace ReruLumora.Engine.Layout;

/// <summary>Places children from top to bottom. Filling ones share the spare height.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public override float PreferredWidth
    {
        get
        {
            var width = 0f;
            foreach (var child in Members())
                width = Math.Max(width, child.PreferredWidth);
            return width + Padding.Horizontal;
        }
    }

    public override float PreferredHeight(float width)
    {
        var members = Members();
        var height = Padding.Vertical + Gaps(members.Count, Spacing.Y);
        foreach (var child in members)
            height += child.PreferredHeight(WidthOf(child, width - Padding.Horizontal));
        return height;
    }

    internal override void Arrange()
    {
        var (members, inner) = (Members(), Inner);
        float spare = inner.Height - Gaps(members.Count, Spacing.Y), flex = 0;
        foreach (var child in members)
        {
            if (child.FillsHeight)
                flex += child.Flex;
            else
                spare -= child.PreferredHeight(WidthOf(child, inner.Width));
        }

        // Without flex, the spare height goes above and below: at Max.Y 300, spare 100 and
        // alignment 0.5, the stack starts at 250.
        var top = inner.Max.Y - (flex > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var child in members)
        {
            var width = WidthOf(child, inner.Width);
            // Spare 90 over flex 1 and 2 gives 30 and 60; a negative spare gives 0.
            var height = !child.FillsHeight ? child.PreferredHeight(width) : flex > 0 ? Math.Max(spare, 0) * child.Flex / flex : 0;
            child.Place(new Vector2(inner.Min.X + (inner.Width - width) * Alignment.X, top - height), new Vector2(width, height));
            top -= height + Spacing.Y;
        }
    }

    static float WidthOf(Node child, float available)
    {
        if (child.FillsWidth)
            return available;
        var preferred = child.PreferredWidth;
        // The tolerance keeps a rounding error from narrowing a child. One that does not fit its
        // width may overflow.
        return child.FitsWidth && preferred > available + 0.01f ? available : preferred;
    }
}
