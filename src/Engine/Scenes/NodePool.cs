namespace ReruLumora.Engine.Scenes;

/// <summary>Keeps hidden nodes by template name, to be used again.</summary>
public static class NodePool
{
    /// <summary>Shows a kept node, or a new one of the template at that path, under <paramref name="parent"/>.</summary>
    public static Node Take(string templatePath, Node? parent) =>
        Take(templatePath, parent, () => Templates.Build(templatePath) ?? new Node(templatePath));

    public static Node Take(string name, Node? parent, Func<Node> build)
    {
        var shelf = Singletons.GetOrCreate<Shelves>().Named(name);
        Node? node;
        while (shelf.TryPop(out node) && (node.IsDestroyed || node.IsDoomed))
        {
            // It went with its scene or its siblings while it was kept.
        }

        node ??= build();
        var ticket = node.GetOrAdd<Ticket>();
        (ticket.Shelf, ticket.IsKept) = (shelf, false);
        node.SetParent(parent);
        node.Active = true;
        return node;
    }

    /// <summary>Hides a node and keeps it; returning it twice is harmless, and one from no pool is destroyed.</summary>
    public static void Return(Node node)
    {
        node.Active = false;
        node.KillTweens();
        if (node.Get<Ticket>() is not { } ticket)
        {
            node.Destroy();
        }
        else if (!ticket.IsKept)
        {
            ticket.IsKept = true;
            ticket.Shelf.Push(node);
        }
    }

    sealed class Ticket : Component
    {
        public Stack<Node> Shelf = null!;
        public bool IsKept;
    }

    sealed class Shelves
    {
        readonly Dictionary<string, Stack<Node>> shelves = new(StringComparer.OrdinalIgnoreCase);

        public Stack<Node> Named(string name) => shelves.TryGetValue(name, out var shelf) ? shelf : shelves[name] = [];
    }
}
