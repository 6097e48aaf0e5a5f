namespace ReruLumora.Game.Progression.Tutorials.Overlay;

/// <summary>Keeps its node, and with it the arrow and the spotlight, over what a step points at, however that moves.</summary>
public sealed class TutorialFocus(IReadOnlyList<Node> targets) : Component
{
    /// <summary>How far from the middle the arrow's tip lies, as a share of the target's height, on the tall screen.</summary>
    const float TipShare = 0.25f;

    static float TipOffset => TipShare * TutorialSystem.Instance.proportion;

    /// <summary>Between the target's edge and the arrow's tip at the top of its bob.</summary>
    const float ArrowGap = 6;

    /// <summary>Below this height an arrow from underneath would leave the screen.</summary>
    const float LowestArrowTip = 300;

    /// <summary>This much of a proxy stays on the screen wherever its button is, so the player is never locked out.</summary>
    const float Reach = 30;

    public IReadOnlyList<Node> Targets => targets;

    public float Scale { get; init; } = 1;

    public Node? Arrow { get; set; }

    public Action<Node>? Moved { get; init; }

    protected override void OnEnable() => Follow();

    protected override void OnLateUpdate() => Follow();

    void Follow()
    {
        if (!TutorialSystem.Instance.isDoingTutor)
            return;

        var area = targets[0].ScreenRect;
        for (var i = 1; i < targets.Count; i++)
            area = area.Union(targets[i].ScreenRect);
        var centre = Vector2.Clamp(area.Center, new Vector2(Reach), Screen.Size - new Vector2(Reach));
        Node.SizeDelta = Vector2.Max(area.Size * Scale, new Vector2(Reach));
        Node.ScreenPosition = centre;
        Moved?.Invoke(Node);

        if (Arrow is null)
            return;
        // The ring is fitted again only once the target has moved, so that its pulse or a bob does not toss it about.
        if (ringFor is null || Vector2.Distance(area.Min, ringFor.Value.Min) + Vector2.Distance(area.Max, ringFor.Value.Max) > Settled)
        {
            FitRing(WordsAround());
            ringFor = area;
        }

        // The tip stands a quarter of the target's height below its middle, or above it where below would leave the
        // screen; the art hangs from there to just outside the target.
        var tip = new Vector2(0, TipOffset * Node.Size.Y);
        var isFromAbove = (centre - tip).Y < LowestArrowTip;
        (Arrow.Active, Arrow.Rotation) = (true, isFromAbove ? 180 : 0);
        Arrow.ScreenPosition = isFromAbove ? centre + tip : centre - tip;
        if (Arrow.Child(TutorialOverlay.ArrowHang) is { } hang)
            hang.AnchoredPosition = new Vector2(0, -(tip.Y + ArrowGap));
    }

    /// <summary>How far the target must move before the ring is fitted again.</summary>
    const float Settled = 8;

    Rect? ringFor;

    /// <summary>The words on the screen that the ring could hide: none of the target's own.</summary>
    List<Rect> WordsAround() =>
        Stage.Root.FindAll<Label>()
            .Where(label => label.IsShown && !string.IsNullOrEmpty(label.Text) && !label.Node.IsWithin(Node) && (Arrow is null || !label.Node.IsWithin(Arrow))
                && !targets.Any(target => label.Node.IsWithin(target)) && !IsBelowTargets(label.Node))
            .Select(label => label.ScreenTextRect).ToList();

    /// <summary>Between the ring at the top of its pulse and the words it stops short of.</summary>
    const float RingGap = 2;

    /// <summary>The furthest the ring may draw in over the target's own rim.</summary>
    const float DeepestRing = -8;

    // Standing out evenly, the ring hid the foot of the level over a card's level-up button and the fee on a scout's
    // button: on the side of such words it draws in, as far as over the target's rim, so that they stay whole.
    void FitRing(List<Rect> words)
    {
        if (Node.Child(TutorialOverlay.RingName) is not { } ring)
            return;
        var target = Node.ScreenRect;
        var growth = TutorialOverlay.RingPulse * (target.Size / 2 + new Vector2(TutorialOverlay.RingOutset));
        var reach = new Rect(target.Min - new Vector2(TutorialOverlay.RingOutset) - growth, target.Max + new Vector2(TutorialOverlay.RingOutset) + growth);
        // Left, bottom, right, top: how far the ring stands out on each side.
        Span<float> outset = [TutorialOverlay.RingOutset, TutorialOverlay.RingOutset, TutorialOverlay.RingOutset, TutorialOverlay.RingOutset];
        foreach (var word in words)
        {
            if (word.Intersect(reach) is not { IsEmpty: false })
                continue;
            Span<float> gaps = [target.Min.X - word.Max.X, target.Min.Y - word.Max.Y, word.Min.X - target.Max.X, word.Min.Y - target.Max.Y];
            var side = 0;
            for (var i = 1; i < 4; i++)
                if (gaps[i] > gaps[side])
                    side = i;
            // A word that overlaps the target itself is hidden by more than the ring.
            if (gaps[side] < 0)
                continue;
            var room = gaps[side] - RingGap - (side % 2 == 0 ? growth.X : growth.Y);
            outset[side] = Math.Clamp(room, DeepestRing, outset[side]);
        }

        ring.OffsetMin = new Vector2(-outset[0], -outset[1]);
        ring.OffsetMax = new Vector2(outset[2], outset[3]);
    }

    // What lies on a lower layer than the target is under the blocker too, and hidden by more than the arrow.
    bool IsBelowTargets(Node node) => LayerOf(node) < LayerOf(targets[0]);

    static int LayerOf(Node node) => TutorialOverlay.LayerOf(node);
}
