namespace ReruLumora.Engine.Scenes;

/// <summary>One element of the scene tree: a named rectangle with children and components.</summary>
public sealed partial class Node(string name = "") : INodePart
{
    readonly List<Node> children = [];
    bool active = true;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    /// <summary>Null for the screen and for a tree that is still being built.</summary>
    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own flag, whatever its ancestors' say.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            InvalidateParentLayout();
            RefreshShown([this]);
        }
    }

    /// <summary>True when the node is in the scene and it and all its ancestors are active.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a root node through scene loads; on any other node it has no effect.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The place among the siblings; later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            InvalidateParentLayout();
        }
    }

    /// <summary>The names from the root node down to this one.</summary>
    public string Path => Parent?.Parent is null ? ToString() : $"{Parent.Path}/{this}";

    Node INodePart.Node => this;

    internal bool IsDoomed { get; private set; }

    internal List<Node> ChildList => children;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root node of the scene for null.</summary>
    public void SetParent(Node? parent, bool keepScreenPlacement = false)
    {
        parent ??= GameEngine.Current.Root;
        if (IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var (position, scale) = keepScreenPlacement ? (ScreenPosition, ScreenScale) : default;
        Attach(parent);
        if (keepScreenPlacement)
        {
            ScreenPosition = position;
            if (parent.ScreenScale is { X: not 0, Y: not 0 } parentScale)
                Scale = scale / parentScale;
        }

        RefreshShown([this]);
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys the node at the end of this update, or of the one <paramref name="delay"/> seconds on.</summary>
    public void Destroy(float delay = 0)
    {
        IsDoomed = true;
        GameEngine.Current.Lifecycle.Doom(this, delay);
    }

    /// <summary>Hides the children at once and destroys them at the end of the update.</summary>
    public void DestroyChildren(int keepFirst = 0)
    {
        foreach (var child in children.Skip(keepFirst).ToList())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var nodes = Descendants(includeInactive: true).ToList();
        foreach (var node in nodes)
            node.IsDestroyed = true;
        RefreshShown([this]);
        foreach (var component in nodes.SelectMany(node => node.components).ToList())
            component.Die();
        InvalidateParentLayout();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Name.Length > 0 ? Name : components.Count > 0 ? components[^1].GetType().Name : "Node";

    internal static Node NewScreen() => new("Screen") { IsShown = true, Pivot = Vector2.Zero, SizeDelta = Screen.Size };

    /// <summary>Adds the roots of a scene together, so that all their singletons exist before any creation step.</summary>
    internal void Adopt(ReadOnlySpan<Node> roots)
    {
        foreach (var root in roots)
            root.Attach(this);
        RefreshShown(roots);
    }

    static void RefreshShown(ReadOnlySpan<Node> nodes)
    {
        var lifecycle = GameEngine.Current.Lifecycle;
        var changed = lifecycle.RentList();
        foreach (var node in nodes)
            node.MarkShown(changed);

        foreach (var component in changed)
        {
            if (component.IsShown)
                component.RegisterIfSingleton();
        }

        foreach (var component in changed)
            component.FollowNode();
        lifecycle.ReturnList(changed);
    }

    void MarkShown(List<Component> changed)
    {
        var shown = active && !IsDestroyed && Parent is { IsShown: true };
        if (shown == IsShown)
            return;

        IsShown = shown;
        if (shown)
            InvalidateLayout();
        foreach (var component in components)
        {
            changed.Add(component);
            if (!shown)
                component.NoteHidden();
        }

        foreach (var child in children)
            child.MarkShown(changed);
    }

    void Attach(Node parent)
    {
        InvalidateParentLayout();
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        slot = null;
        ResolveSize();
        InvalidateParentLayout();
    }
}
