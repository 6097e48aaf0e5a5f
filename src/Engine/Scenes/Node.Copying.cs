namespace ReruLumora.Engine.Scenes;

// The two kinds of copy: a fresh run of the template, or the looks alone.
public sealed partial class Node
{
    /// <summary>The template that built this node, if it is the root of one.</summary>
    internal Func<Node>? Factory { get; set; }

    /// <summary>Runs this node's template again under <paramref name="parent"/>. The copy is active even if this row is hidden.</summary>
    public Node Copy(Node? parent)
    {
        var copy = Factory?.Invoke() ?? throw new InvalidOperationException($"{Path} is not the root of a template.");
        copy.Active = true;
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A still picture of this subtree as it looks now, without behaviour or listeners.</summary>
    public Node CopyLooks(Node? parent)
    {
        var copy = Likeness();
        copy.SetParent(parent);
        return copy;
    }

    Node Likeness()
    {
        var copy = new Node(Name) { Pivot = Pivot, SizeDelta = Size, Scale = Scale, Rotation = Rotation, IgnoresLayout = true };
        foreach (var component in components)
        {
            if (component is IVisual visual && component.Enabled)
                copy.Add(visual.CopyLooks());
        }

        foreach (var child in children.Where(child => child.active))
        {
            var likeness = child.Likeness();
            likeness.Attach(copy);
            likeness.LocalPosition = child.LocalPosition;
        }

        return copy;
    }
}
