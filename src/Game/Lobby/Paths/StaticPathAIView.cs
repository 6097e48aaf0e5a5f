namespace ReruLumora.Game.Lobby.Paths;

/// <summary>A figure that walks a fixed path and is gone at its end.</summary>
public sealed class StaticPathAIView : Component
{
    public Node startPt = null!;
    public Node endPt = null!;

    /// <summary>How far along the path the figure is; it trails <see cref="endPt"/> by one on the first stretch, so the figure re-aims for a frame at the first point it reaches.</summary>
    public int currentPathIndex;

    Figure figure = null!;
    StaticPathObject? pathRef;
    float ms = 1; // world units a second

    public void Init(StaticPathObject entry)
    {
        (pathRef, ms, currentPathIndex) = (entry, entry.aiPath.MovementSpeed, 0);
        SetDestination(entry.aiPath.pathPoints[0], entry.aiPath.pathPoints[1]);
        TakeLookOfStretch();
    }

    public void SetDestination(Node start, Node end) => (startPt, endPt) = (start, end);

    public void SetNextDestination()
    {
        var points = pathRef!.aiPath.pathPoints;
        if (++currentPathIndex >= points.Count)
        {
            Node.Destroy();
            return;
        }

        SetDestination(endPt, points[currentPathIndex]);
        TakeLookOfStretch();
    }

    protected override void OnUpdate()
    {
        if (pathRef is not null && Node.StepTowards(endPt.ScreenPosition, ms * Clock.Step))
            SetNextDestination();
    }

    void TakeLookOfStretch()
    {
        if (startPt.Get<StaticPathAIPointView>() is not { } point)
        {
            OrrinSay.E($"{startPt} Missing Component : StaticPathAIPointView");
            return;
        }

        figure.InOrder(point.SetSortingLayerTo).Loop($"{point.SetAnimtaionTo}");
    }

    [Template]
    static Node Template(StaticPathAIView view) => view.figure = Ui.Figure("cleaner", null, 150);
}
