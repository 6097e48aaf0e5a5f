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
        var art = Arrow.Child(TutorialOverlay.ArrowHang);
        // Chosen again only once the target has moved, so that a pulse or a bob does not toss the arrow about.
        if (placement is null || Vector2.Distance(area.Min, placedFor.Min) + Vector2.Distance(area.Max, placedFor.Max) > Settled)
        {
            var words = WordsAround();
            (placement, placedFor) = (PlacementFor(centre, art, words), area);
            FitRing(words);
        }

        // The tip points back along the side, the art hangs from it to just outside the target.
        var (side, along) = placement.Value;
        var tip = side * (TipOffset * Math.Abs(Vector2.Dot(side, Node.Size)));
        (Arrow.Active, Arrow.Rotation) = (true, RotationFor(side));
        Arrow.ScreenPosition = centre + tip + Across(side) * along;
        if (art is not null)
            art.AnchoredPosition = new Vector2(0, -(tip.Length() + ArrowGap));
    }

    /// <summary>How far the target must move before the arrow's place is chosen again.</summary>
    const float Settled = 8;

    /// <summary>How far along a wide target's edge the arrow may stand off its middle, as a share of that edge.</summary>
    const float OffMiddle = 0.3f;

    /// <summary>The side from which the arrow points, and how far along the target's edge it stands off the middle.</summary>
    (Vector2 Side, float Along)? placement;

    Rect placedFor;

    static readonly Vector2[] Sides = [-Vector2.UnitY, Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    static float RotationFor(Vector2 side) => side.Y < 0 ? 0 : side.Y > 0 ? 180 : side.X > 0 ? 90 : 270;

    static Vector2 Across(Vector2 side) => new(Math.Abs(side.Y), Math.Abs(side.X));

    /// <summary>
    /// Below the target, as a rule, and above it where that would leave the screen; but where the arrow would hide
    /// words there, the first place that hides none of them (off the middle of a wide target, then another side), or
    /// else the one that hides least.
    /// </summary>
    // Below or above the middle alone, the arrow hid the name over a scout's button, the next chest's name under a
    // chest and the time on the bar over the wrapped movie's button.
    (Vector2 Side, float Along) PlacementFor(Vector2 centre, Node? art, List<Rect> words)
    {
        var preferred = centre.Y - TipOffset * Node.Size.Y < LowestArrowTip ? Vector2.UnitY : -Vector2.UnitY;
        if (art?.Children.FirstOrDefault() is not { } image)
            return (preferred, 0);

        var (length, width) = (Length(art), image.Size.X);
        var best = (Place: (preferred, 0f), Hidden: float.MaxValue);
        foreach (var side in Sides.Where(side => side != -Vector2.UnitY || side == preferred).OrderBy(side => side != preferred))
        {
            var edge = Math.Abs(Vector2.Dot(Across(side), Node.Size));
            foreach (var along in (ReadOnlySpan<float>)(edge < 3 * width ? [0f] : [0f, -OffMiddle * edge, OffMiddle * edge]))
            {
                var start = centre + side * (Math.Abs(Vector2.Dot(side, Node.Size)) / 2 + ArrowGap) + Across(side) * along;
                var (far, half) = (start + side * length, Across(side) * (width / 2));
                var room = new Rect(Vector2.Min(start - half, far + half), Vector2.Max(start - half, far + half));
                if (room.Intersect(Screen.Rect) != room)
                    continue;
                var hidden = words.Sum(text => text.Intersect(room) is { IsEmpty: false } under ? under.Width * under.Height : 0);
                if (hidden == 0)
                    return (side, along);
                if (hidden < best.Hidden)
                    best = ((side, along), hidden);
            }
        }

        return best.Place;
    }

    /// <summary>The words on the screen that the arrow or the ring could hide: none of the target's own.</summary>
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

    static float Length(Node? art) => (art?.Children.FirstOrDefault()?.Size.Y ?? 0) + TutorialArrowController.Travel;

    // What lies on a lower layer than the target is under the blocker too, and hidden by more than the arrow.
    bool IsBelowTargets(Node node) => LayerOf(node) < LayerOf(targets[0]);

    static int LayerOf(Node node) => TutorialOverlay.LayerOf(node);
}
