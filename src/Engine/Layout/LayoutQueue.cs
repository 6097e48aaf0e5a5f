/*
 * Collects nodes that need a new layout and solves them in the order they came, with a flag on
 * each node to keep it from being queued twice.
 */
namespace ReruLumora.Engine.Layout;

/// <summary>The nodes whose layout is out of date.</summary>
sealed class LayoutQueue
{
    readonly Queue<Node> stale = [];

    public void Enqueue(Node node)
    {
        if (node.IsQueuedForLayout)
            return;
        node.IsQueuedForLayout = true;
        stale.Enqueue(node);
    }

    public void Flush()
    {
        while (stale.TryDequeue(out var node))
        {
            // Cleared before solving, so a node invalidated during its own solve is queued again
            // and handled in this same loop.
            node.IsQueuedForLayout = false;
            if (node.IsShown)
                Log.Guard(static shown => shown.SolveLayout(), node);
        }
    }
}
