/*
 * Draws layout aids: draw-order labels on pictures, and lines and dots for the paths whose entry
 * has isDebugMode set. A line lasts one step and has to be drawn again by the next call, while
 * nothing here removes tags and dots.
 */
namespace ReruLumora.Game.Lobby.Paths;

// Aids for laying out paths and draw orders.
public sealed partial class StaticPathAISystem
{
    const float DebugLineWidth = 6;

    public bool isDebug;
    public DebugTag DebugTag = null!;
    public Graphic debugDot = null!;
    public Canvas targetCanavs = null!;

    IEnumerable<StaticPathObject> DebuggedPaths => aiPaths.Where(entry => entry.isDebugMode);

    /// <summary>Labels every picture below a node with its draw order.</summary>
    public void CreateDebugTag(Node target)
    {
        // The matches are listed before the loop starts because the loop adds tags to the same
        // tree.
        foreach (var node in target.Descendants().Skip(1).Where(node => node.Get<Image>() is not null).ToList())
        {
            var order = node.FindAbove<SortingGroup>()?.Order ?? 0;
            var tag = DebugTag.Copy(node).Named($"{node} {order}");
            tag.SetText(order);
            // Dividing by the node's scale cancels it: under a node scaled to 2, a tag of scale 1
            // becomes 0.5 and shows at 1.
            tag.Node.Scale /= node.Scale;
        }
    }

    /// <summary>Joins the points of the debugged paths with lines that last one frame.</summary>
    public void DrawDebugRoutines()
    {
        foreach (var entry in DebuggedPaths)
        {
            // Pairs each point with the next: A, B, C gives A-B and B-C, and a single point gives
            // nothing.
            foreach (var (from, to) in entry.aiPath.pathPoints.Zip(entry.aiPath.pathPoints.Skip(1)))
            {
                var way = to.Node.ScreenPosition - from.Node.ScreenPosition;
                var line = Ui.Box(entry.debugPathColor).Sized(way.Length(), DebugLineWidth).Pivoted(Anchor.Left)
                    .Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X))).InOrder(LobbyScene.Signs).Node;
                line.SetParent(targetCanavs);
                line.ScreenPosition = from.Node.ScreenPosition;
                line.Destroy(Clock.Step);
            }
        }
    }

    public void DragDebugPathPoint()
    {
        foreach (var entry in DebuggedPaths)
            entry.aiPath.pathPoints.ForEach(point => debugDot.Copy(point).Color = entry.debugPathColor);
    }
}
