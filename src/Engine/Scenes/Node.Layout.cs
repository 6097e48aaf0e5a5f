namespace ReruLumora.Engine.Scenes;

// How a node gets its size: from its anchors, from its content, or from the layout group of its parent.
public sealed partial class Node
{
    Rect? slot;
    Vector2 fittedSize;
    IMeasurable? content;

    /// <summary>Takes the width from the node's text or layout group.</summary>
    public bool FitsWidth { get; set => Reshape(ref field, value); }

    public bool FitsHeight { get; set => Reshape(ref field, value); }

    /// <summary>Keeps to its anchors although the parent has a layout group.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            InvalidateParentLayout();
            slot = null;
            Reshape(ref field, value);
            ResolveSize();
        }
    }

    /// <summary>The node's share of the spare room in a row or column, when its anchors stretch along it.</summary>
    public float Flex { get; set => Reshape(ref field, value); } = 1;

    internal LayoutGroup? LayoutGroup { get; private set; }

    internal bool IsQueuedForLayout { get; set; }

    internal bool IsLaidOut => !IgnoresLayout && Parent?.LayoutGroup is not null;

    internal bool FillsWidth => AnchorMin.X != AnchorMax.X;

    internal bool FillsHeight => AnchorMin.Y != AnchorMax.Y;

    internal float PreferredWidth => (FitsWidth || FillsWidth) && content is not null ? content.PreferredWidth : MathF.Max(SizeDelta.X, 0);

    bool FollowsContent => FitsWidth || FitsHeight || FillsWidth || FillsHeight;

    /// <summary>Says that the node's content has changed size; the layout is redone before the next draw.</summary>
    public void InvalidateLayout()
    {
        if (!IsShown || content is null)
            return;
        if (IsLaidOut && FollowsContent)
            Parent!.InvalidateLayout();
        else if (LayoutGroup is not null || FitsWidth || FitsHeight)
            GameEngine.Current.Layout.Enqueue(this);
    }

    /// <summary>Brings sizes and places up to date at once, also under a hidden node.</summary>
    public void RebuildLayout()
    {
        GameEngine.Current.Layout.Flush();
        if (IsShown)
            return;

        var top = this;
        while (top.Parent is { IsShown: false } hidden)
            top = hidden;
        foreach (var node in top.Descendants(includeInactive: true))
        {
            // No group places an inactive node, so the size it was last given must not outlive its content.
            if (!node.active && (node.FitsWidth || node.FitsHeight))
                node.slot = null;
            if (!node.IsLaidOut || !node.active)
                node.SolveLayout();
        }
    }

    internal float PreferredHeight(float width) =>
        (FitsHeight || FillsHeight) && content is not null ? content.PreferredHeight(width) : MathF.Max(SizeDelta.Y, 0);

    internal void SolveLayout()
    {
        if (slot is null && content is not null && (FitsWidth || FitsHeight))
        {
            var width = FitsWidth && !FillsWidth ? content.PreferredWidth : Size.X;
            fittedSize = new Vector2(width, FitsHeight ? content.PreferredHeight(width) : 0);
            ResolveSize(solving: true);
        }

        LayoutGroup?.Arrange();
    }

    /// <summary>Gives the node its place, measured from the bottom left corner of its parent.</summary>
    internal void Place(Vector2 corner, Vector2 size)
    {
        slot = new Rect(corner, corner + size);
        ResolveSize(solving: true);
        LayoutGroup?.Arrange();
    }

    void ResolveSize(bool solving = false)
    {
        var size = (Parent?.Size ?? Vector2.Zero) * (AnchorMax - AnchorMin) + SizeDelta;
        if (content is not null)
            size = new Vector2(FitsWidth && !FillsWidth ? fittedSize.X : size.X, FitsHeight && !FillsHeight ? fittedSize.Y : size.Y);
        size = slot?.Size ?? size;
        if (size == Size)
            return;

        Size = size;
        if (!solving)
            InvalidateLayout();
        foreach (var child in children)
            child.ResolveSize();
    }

    void Reshape<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        ResolveSize();
        InvalidateLayout();
        InvalidateParentLayout();
    }

    void InvalidateParentLayout()
    {
        if (IsLaidOut)
            Parent!.InvalidateLayout();
    }

    void RefreshLayoutParts()
    {
        LayoutGroup = Get<LayoutGroup>();
        content = LayoutGroup ?? Get<IMeasurable>();
        InvalidateLayout();
    }
}
