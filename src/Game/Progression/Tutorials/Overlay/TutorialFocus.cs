namespace ReruLumora.Game.Progression.Tutorials.Overlay;

/// <summary>Keeps its node, and with it the arrow and the spotlight, over what a step points at, however that moves.</summary>
public sealed class TutorialFocus(IReadOnlyList<Node> targets) : Component
{
    /// <summary>How far from the middle the arrow's tip lies, as a share of the target's height.</summary>
    const float TipOffset = 0.25f;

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
        var tip = new Vector2(0, TipOffset * Node.Size.Y);
        var isFromAbove = (centre - tip).Y < LowestArrowTip;
        (Arrow.Active, Arrow.Rotation) = (true, isFromAbove ? 180 : 0);
        Arrow.ScreenPosition = isFromAbove ? centre + tip : centre - tip;

        // The art hangs from that point down to just outside the target, where it hides none of the target's words.
        if (Arrow.Child(TutorialOverlay.ArrowHang) is { } hang)
            hang.AnchoredPosition = new Vector2(0, -(tip.Y + ArrowGap));
    }
}
