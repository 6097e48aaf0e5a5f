namespace ReruLumora.Engine.Widgets;

/// <summary>Lets the player drag and fling a content node behind the window of its own node.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float WheelStep = 160;
    const float FrictionPerFrame = 0.955f;
    const float SpringPerFrame = 0.22f;
    const float ResistancePastEdge = 0.35f;
    const float RestingSpeed = 8;

    Vector2 dragged;
    Vector2 wheelLeft;
    Vector2 lastPosition;

    public Node Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its edge, from where it springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>While set, it hears the wheel in place of the view.</summary>
    public IWheelHandler? Pinch { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Follows and moves the view along its main direction; null detaches it.</summary>
    public Scrollbar? Scrollbar
    {
        get;
        set
        {
            field?.Moved.Remove(FollowScrollbar);
            field = value;
            field?.Moved.Add(FollowScrollbar);
        }
    }

    /// <summary>Raised with the normalised position in each update in which the content moved.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    /// <summary>0 shows the left or bottom end and 1 the right or top; an elastic pull goes beyond.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (hidden, slack) = (Node.Rect.Min - ContentBounds.Min, Slack);
            return new Vector2(slack.X > 0 ? hidden.X / slack.X : 0, slack.Y > 0 ? hidden.Y / slack.Y : 1);
        }
        set
        {
            Node.RebuildLayout();
            StopMovement();
            Content.AnchoredPosition += (Node.Rect.Min - ContentBounds.Min - value * Slack) * Axes * Positive(Slack);
        }
    }

    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Rect ContentBounds => Content.Rect.Transform(Content.LocalMatrix);

    Vector2 Slack => Vector2.Max(ContentBounds.Size - Node.Size, Vector2.Zero);

    /// <summary>The move that would bring the content back inside its limits. Short content rests by its pivot.</summary>
    Vector2 Overshoot
    {
        get
        {
            var (view, content) = (Node.Rect, ContentBounds);
            var spare = Vector2.Max(view.Size - content.Size, Vector2.Zero);
            var min = content.Min - spare * Content.Pivot;
            var max = content.Max + spare * (Vector2.One - Content.Pivot);
            return (Vector2.Min(view.Min - min, Vector2.Zero) + Vector2.Max(view.Max - max, Vector2.Zero)) * Axes;
        }
    }

    public void StopMovement() => (Velocity, wheelLeft) = (Vector2.Zero, Vector2.Zero);

    /// <summary>Scrolls at once so that a descendant is as near the middle as the edges allow.</summary>
    public void CenterOn(Node target)
    {
        Node.RebuildLayout();
        StopMovement();
        Content.AnchoredPosition += (Node.Rect.Center - Node.FromScreen(target.ScreenRect.Center)) * Axes;
        Content.AnchoredPosition += Overshoot;
    }

    bool IDragHandler.WantsDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y) ? Horizontal : Vertical;

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        IsDragging = true;
        StopMovement();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var move = (Node.FromScreen(pointer.Position) - Node.FromScreen(pointer.Position - pointer.Delta)) * Axes;
        Content.AnchoredPosition += move;
        dragged += move;

        // Only the part of this move that went past the edge is resisted.
        var beyond = Vector2.Min(Vector2.Abs(Overshoot), Vector2.Abs(move)) * Positive(-Overshoot * move);
        Content.AnchoredPosition += Vector2.CopySign(beyond, -move) * (Elastic ? 1 - ResistancePastEdge : 1);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => IsDragging = false;

    void IWheelHandler.OnWheel(float notches, Vector2 position)
    {
        if (Pinch is not null)
            Pinch.OnWheel(notches, position);
        else
            wheelLeft += Vertical ? new Vector2(0, -notches * WheelStep) : new Vector2(notches * WheelStep, 0) * Axes;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        Node.RebuildLayout();
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, dragged * Clock.UpdatesPerSecond, 0.5f);
        else
            Coast();
        dragged = Vector2.Zero;

        Scrollbar?.Show(Vertical ? VerticalPosition : HorizontalPosition, Vertical ? Node.Size.Y / ContentBounds.Height : Node.Size.X / ContentBounds.Width);
        if (Content.AnchoredPosition == lastPosition)
            return;
        lastPosition = Content.AnchoredPosition;
        Scrolled.Invoke(NormalizedPosition);
    }

    static Vector2 Positive(Vector2 value) => new(value.X > 0 ? 1 : 0, value.Y > 0 ? 1 : 0);

    void Coast()
    {
        // A press catches a list that is still flying.
        if (Velocity != Vector2.Zero && Mouse.WentDown && Mouse.Target?.Node.IsWithin(Node) == true)
            StopMovement();

        var wheelMove = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * SpringPerFrame;
        wheelLeft -= wheelMove;
        Content.AnchoredPosition += wheelMove + Velocity * Clock.Step * Axes;
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * FrictionPerFrame;

        var overshoot = Overshoot;
        if (overshoot.Length() < 0.01f)
            return;
        var atEdge = Positive(Vector2.Abs(overshoot));
        Velocity *= Vector2.One - atEdge * (Elastic ? 0.5f : 1);
        wheelLeft *= Vector2.One - atEdge;
        var springs = Elastic && wheelMove == Vector2.Zero && overshoot.Length() > 1;
        Content.AnchoredPosition += springs ? overshoot * SpringPerFrame : overshoot;
    }

    void FollowScrollbar(float value) => NormalizedPosition = new Vector2(value);
}
