namespace ReruLumora.Engine.Widgets;

/// <summary>The adjectives of a template that size and place. Each answers what it was called on.</summary>
public static class Shaping
{
    extension<T>(T part) where T : INodePart
    {
        public T Sized(float width, float height) => part.Width(width).Height(height);

        public T Sized(float side) => part.Sized(side, side);

        public T Width(float width) => Shape(part, X, fills: false, fits: false, width);

        public T Height(float height) => Shape(part, Y, fills: false, fits: false, height);

        /// <summary>Takes the parent's width, or a share of the spare width of a row.</summary>
        public T FillWidth(float flex = 1) => Shape(part, X, fills: true, fits: false, flex: flex);

        public T FillHeight(float flex = 1) => Shape(part, Y, fills: true, fits: false, flex: flex);

        public T Fill(float flex = 1) => part.FillWidth(flex).FillHeight(flex);

        /// <summary>Takes the width of the node's text or layout.</summary>
        public T FitWidth() => Shape(part, X, fills: false, fits: true);

        public T FitHeight() => Shape(part, Y, fills: false, fits: true);

        public T FitContent() => part.FitWidth().FitHeight();

        /// <summary>Covers the parent, less a margin, outside any layout.</summary>
        public T Stretch(Insets margin = default)
        {
            var node = part.Fill().Node;
            node.IgnoresLayout = true;
            node.OffsetMin = new Vector2(margin.Left, margin.Bottom);
            node.OffsetMax = new Vector2(-margin.Right, -margin.Top);
            return part;
        }

        /// <summary>
        /// Pins the node outside any layout, with its own point <paramref name="anchor"/> at that point of the parent
        /// plus an offset (y up). An axis that fills the parent goes on filling it.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var node = part.Node;
            var fills = new Vector2(node.FillsWidth ? 1 : 0, node.FillsHeight ? 1 : 0);
            node.IgnoresLayout = true;
            node.AnchorMin = anchor * (Vector2.One - fills);
            node.AnchorMax = node.AnchorMin + fills;
            node.Pivot = anchor;
            node.AnchoredPosition = new Vector2(x, y);
            return part;
        }

        /// <summary>Pins the node's pivot, wherever that is, at an offset from the parent's centre.</summary>
        public T At(float x, float y)
        {
            var pivot = part.Node.Pivot;
            return part.At(Anchor.Center, x, y).Pivoted(pivot);
        }

        public T Pivoted(Vector2 pivot)
        {
            part.Node.Pivot = pivot;
            return part;
        }

        public T Scaled(float scale) => part.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            part.Node.Scale = new Vector2(x, y);
            return part;
        }

        public T Turned(float degrees)
        {
            part.Node.Rotation = degrees;
            return part;
        }

        /// <summary>Sets the spacing of the node's layout group.</summary>
        public T Gap(float spacing)
        {
            LayoutOf(part).Spacing = new Vector2(spacing);
            return part;
        }

        public T Pad(Insets padding)
        {
            LayoutOf(part).Padding = padding;
            return part;
        }

        public T Pad(float horizontal, float vertical) => part.Pad(new Insets(horizontal, vertical));

        /// <summary>Says where the children of the node's layout group sit in spare room.</summary>
        public T Packed(Vector2 anchor)
        {
            LayoutOf(part).Alignment = anchor;
            return part;
        }
    }

    const int X = 0, Y = 1;

    static LayoutGroup LayoutOf(INodePart part) =>
        part.Node.LayoutGroup ?? throw new InvalidOperationException($"{part.Node.Path} has no layout group.");

    static T Shape<T>(T part, int axis, bool fills, bool fits, float size = 0, float? flex = null) where T : INodePart
    {
        var node = part.Node;
        var filled = node.AnchorMin[axis] != node.AnchorMax[axis];
        if (fills || filled)
        {
            node.AnchorMin = node.AnchorMin.WithElement(axis, fills ? 0 : node.Pivot[axis]);
            node.AnchorMax = node.AnchorMax.WithElement(axis, fills ? 1 : node.Pivot[axis]);
        }

        node.SizeDelta = node.SizeDelta.WithElement(axis, size);
        node.Flex = flex ?? node.Flex;
        if (axis == X)
            node.FitsWidth = fits;
        else
            node.FitsHeight = fits;
        return part;
    }
}
