namespace ReruLumora.Engine.Scenes;

// The components of a node, and searches through the tree.
public sealed partial class Node
{
    readonly List<Component> components = [];

    internal List<Component> ComponentList => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component; on a shown node its creation step runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"This {component.GetType().Name} is on {component.Node.Path} already.");

        component.Node = this;
        components.Add(component);
        if (component is IMeasurable)
            RefreshLayoutParts();
        if (IsShown)
        {
            component.RegisterIfSingleton();
            component.FollowNode();
        }

        return component;
    }

    /// <summary>The first component of this node that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on this node or below it, depth first.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.Find<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Every match on this node and below it, depth first.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Descendants(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>The nearest match on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The direct child of that name, active or not.</summary>
    public Node? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>This node and those below it, depth first.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].active)
                    pending.Push(node.children[i]);
            }
        }
    }

    internal void Detach(Component component)
    {
        if (components.Remove(component) && component is IMeasurable)
            RefreshLayoutParts();
    }
}
