namespace ReruLumora.Engine.Layout;

/// <summary>Places the active children of its node.</summary>
public abstract class LayoutGroup : Component, IMeasurable
{
    public Insets Padding { get; set => Change(out field, value); }

    /// <summary>The gaps between columns (x) and between rows (y).</summary>
    public Vector2 Spacing { get; set => Change(out field, value); }

    /// <summary>Where the children sit in spare room, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(out field, value); } = Anchor.Center;

    public abstract float PreferredWidth { get; }

    /// <summary>The node's rectangle less the padding, measured from its bottom left corner.</summary>
    private protected Rect Inner => new(new Vector2(Padding.Left, Padding.Bottom), Node.Size - new Vector2(Padding.Right, Padding.Top));

    public abstract float PreferredHeight(float width);

    internal abstract void Arrange();

    /// <summary>The children to place, gathered into a list that the next call reuses.</summary>
    private protected List<Node> Members()
    {
        members.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child.Active && !child.IgnoresLayout)
                members.Add(child);
        }

        return members;
    }

    private protected static float Gaps(int count, float spacing) => Math.Max(count - 1, 0) * spacing;

    private protected void Change<T>(out T setting, T value)
    {
        setting = value;
        Node?.InvalidateLayout();
    }

    readonly List<Node> members = [];
}
