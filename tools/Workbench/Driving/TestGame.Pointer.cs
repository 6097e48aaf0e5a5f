namespace ReruLumora.Workbench.Driving;

// The player's hand. Everything goes through the engine's own hit test.
public sealed partial class TestGame
{
    const int DragUpdates = 12;

    /// <summary>Where a control is tried, as fractions of its rectangle: the middle first.</summary>
    static readonly Vector2[] AimPoints =
        [.. from y in new[] { 0.5f, 0.2f, 0.8f } from x in new[] { 0.5f, 0.2f, 0.8f } select new Vector2(x, y)];

    /// <summary>Taps a control, or fails and names what is in the way.</summary>
    public void Tap(INodePart target) => TapAt(Aim(target));

    /// <summary>Waits until a control can be tapped, as a player waits for an animation, and taps it.</summary>
    public void TapWhenReady(INodePart target, double seconds = 10)
    {
        TryWaitUntil(() => CanTap(target), seconds);
        Tap(target);
    }

    public void TapAt(Vector2 screenPoint) => HoldAt(screenPoint, 0);

    public void Hold(INodePart target, double seconds) => HoldAt(Aim(target), seconds);

    public bool CanTap(INodePart target) => PointOn(target.Node) is not null && target.Node.Get<Control>()?.IsUsable != false;

    public string WhyUnreachable(INodePart target)
    {
        var node = target.Node;
        var centre = node.ScreenRect.Center;
        var reason = !node.IsShown ? "it is hidden"
            : PointOn(node) is not null ? "it is switched off"
            : !Screen.Rect.Contains(centre) ? $"it is off screen at {centre}"
            : Engine.Input.HitTest(centre) is { } other ? $"{other.Node.Path} is in the way"
            : "nothing takes input there";
        return $"Cannot tap {node.Path}: {reason}.";
    }

    /// <summary>Drags and comes to rest before letting go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Engine.Input.MovePointer(from);
        Engine.Input.Press();
        for (var i = 1; i <= DragUpdates; i++)
        {
            Step();
            Engine.Input.MovePointer(Vector2.Lerp(from, to, (float)i / DragUpdates));
        }

        Step(DragUpdates);
        Engine.Input.Release();
        Step();
    }

    /// <summary>Drags the scroll views above a control until it is in reach.</summary>
    public void ScrollTo(INodePart target)
    {
        const int MostDrags = 40;
        const float LongestDrag = 500;
        for (var view = target.Node.Parent?.FindAbove<ScrollView>(); view is not null; view = view.Node.Parent?.FindAbove<ScrollView>())
        {
            for (var drags = 0; drags < MostDrags && PointOn(target.Node) is null && PointOn(view.Node, anywhereInside: true) is { } grip; drags++)
            {
                var needed = view.Node.ScreenRect.Intersect(Screen.Rect).Center - target.Node.ScreenRect.Center;
                needed *= new Vector2(view.Horizontal ? 1 : 0, view.Vertical ? 1 : 0);
                Drag(grip, grip + Vector2.Clamp(needed, new Vector2(-LongestDrag), new Vector2(LongestDrag)));
            }
        }
    }

    public void Wheel(Vector2 screenPoint, float notches)
    {
        Engine.Input.MovePointer(screenPoint);
        Engine.Input.TurnWheel(notches);
        Step();
    }

    public void Back() => Press(Key.Back);

    public void Press(Key key)
    {
        Engine.Input.PressKey(key);
        Step();
    }

    public void Type(string text)
    {
        Engine.Input.Type(text);
        Step();
    }

    /// <summary>Everything that answers a tap now, with a point that reaches it.</summary>
    public IEnumerable<(Node Node, Vector2 Point)> Controls() =>
        from node in Engine.Root.Descendants()
        where node.Get<IClickHandler>() is not (null or Control { IsUsable: false })
        let point = PointOn(node)
        where point is not null
        select (node, point.Value);

    void HoldAt(Vector2 screenPoint, double seconds)
    {
        Engine.Input.MovePointer(screenPoint);
        Engine.Input.Press();
        Wait(seconds);
        Engine.Input.Release();
        Step();
    }

    Vector2 Aim(INodePart target) => PointOn(target.Node) ?? throw new GameFault(WhyUnreachable(target));

    Vector2? PointOn(Node node, bool anywhereInside = false)
    {
        Engine.MakeCurrent();
        var area = node.ScreenRect.Intersect(Screen.Rect);
        if (!node.IsShown || area.IsEmpty)
            return null;

        var ownHandler = anywhereInside ? null : node.Get<IClickHandler>();
        foreach (var fractions in AimPoints)
        {
            var point = area.Min + area.Size * fractions;
            if (Engine.Input.HitTest(point)?.Node is { } hit && hit.IsWithin(node)
                && (ownHandler is null || InputSystem.HandlerAbove<IClickHandler>(hit) == ownHandler))
                return point;
        }

        return null;
    }
}
