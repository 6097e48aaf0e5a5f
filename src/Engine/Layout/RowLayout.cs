/*
 * Lines children up from left to right in the padded rectangle. Both measuring the height and
 * arranging first call ShareWidth, which settles each child's width in a shared list, because
 * heights depend on those widths. Spare width goes to filling children by flex, and a shortage is
 * taken from fitted ones in proportion to their width.
 */
namespace ReruLumora.Engine.Layout;

/// <summary>Places children from left to right. Filling ones share the spare width; fitted ones give way when there is none.</summary>
public sealed class RowLayout : LayoutGroup
{
    /// <summary>
    /// Runs parallel to the list from Members and holds good only until the next ShareWidth call.
    /// </summary>
    readonly List<float> widths = [];

    public override float PreferredWidth
    {
        get
        {
            var members = Members();
            var width = Padding.Horizontal + Gaps(members.Count, Spacing.X);
            foreach (var child in members)
                width += child.PreferredWidth;
            return width;
        }
    }

    public override float PreferredHeight(float width)
    {
        var members = Members();
        ShareWidth(members, width - Padding.Horizontal);
        var height = 0f;
        for (var i = 0; i < members.Count; i++)
            height = Math.Max(height, members[i].PreferredHeight(widths[i]));
        return height + Padding.Vertical;
    }

    internal override void Arrange()
    {
        var (members, inner) = (Members(), Inner);
        // Alignment shifts the row by what ShareWidth left unused; if the row is too wide this is
        // negative, and the overflow is split by the same alignment.
        var x = inner.Min.X + (inner.Width - ShareWidth(members, inner.Width)) * Alignment.X;
        for (var i = 0; i < members.Count; i++)
        {
            var child = members[i];
            var height = child.FillsHeight ? inner.Height : child.PreferredHeight(widths[i]);
            // Only a child without a layout group of its own is capped here; one with a group
            // keeps its preferred height and may overflow.
            if (child.FitsHeight && child.LayoutGroup is null)
                height = Math.Min(height, inner.Height);
            child.Place(new Vector2(x, inner.Min.Y + (inner.Height - height) * Alignment.Y), new Vector2(widths[i], height));
            x += widths[i] + Spacing.X;
        }
    }

    /// <summary>Fills <see cref="widths"/> and answers the width used.</summary>
    float ShareWidth(List<Node> members, float available)
    {
        var used = Gaps(members.Count, Spacing.X);
        float spare = available - used, flex = 0, fitted = 0;
        widths.Clear();
        foreach (var child in members)
        {
            // Filling children enter as 0, so the spare width is what remains after all the
            // others.
            widths.Add(child.FillsWidth ? 0 : child.PreferredWidth);
            spare -= widths[^1];
            flex += child.FillsWidth ? child.Flex : 0;
            fitted += child.FitsWidth ? widths[^1] : 0;
        }

        // A rounding error must not squeeze a text into a second line.
        var squeeze = spare < -0.01f && fitted > 0 ? Math.Max(1 + spare / fitted, 0) : 1;
        // With spare -30 and fitted widths totalling 120, squeeze is 0.75 and a child of 80
        // shrinks to 60. Children that neither fill nor fit keep their preferred width.
        for (var i = 0; i < members.Count; i++)
        {
            // Spare 90 over flex 1 and 2 gives 30 and 60; in a shortage filling children get 0.
            if (members[i].FillsWidth)
                widths[i] = flex > 0 ? Math.Max(spare, 0) * members[i].Flex / flex : 0;
            else if (members[i].FitsWidth)
                widths[i] *= squeeze;
            used += widths[i];
        }

        return used;
    }
}
