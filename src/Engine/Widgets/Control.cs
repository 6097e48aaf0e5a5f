namespace ReruLumora.Engine.Widgets;

/// <summary>Something to click, which swells under the pointer and squashes when pressed.</summary>
public abstract class Control : Component, IClickHandler, IPressHandler, IHoverHandler
{
    const float HoverGrowth = 6, PressShrink = 12;
    const float Responsiveness = 0.4f;

    bool isHovered;
    Routine? motion;

    /// <summary>Off, the control still stops the pointer but does not answer it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InteractableChanged.Invoke(value);
            Respond();
        }
    } = true;

    public Signal<bool> InteractableChanged { get; } = new();

    /// <summary>Off for backdrops and scenery, which should not move under the pointer.</summary>
    public bool Squashes { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Whether a click would be answered now, canvas groups included.</summary>
    public bool IsUsable => Interactable && IsLive && CanvasGroup.AllowInteraction(Node);

    // The growth is in units, so that a wide row moves no further than a small icon.
    Vector2 TargetFlourish =>
        new(1 + (!IsUsable ? 0 : IsPressed ? -PressShrink : isHovered ? HoverGrowth : 0) / Math.Max(Math.Max(Node.Size.X, Node.Size.Y), 100));

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnActivated();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Feel(pressed: true, isHovered);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Feel(pressed: false, isHovered);

    void IHoverHandler.OnPointerEnter() => Feel(IsPressed, hovered: true);

    void IHoverHandler.OnPointerExit() => Feel(pressed: false, hovered: false);

    protected abstract void OnActivated();

    private protected override void OnHidden()
    {
        (IsPressed, isHovered) = (false, false);
        if (motion is not null)
            Node.Flourish = Vector2.One;
    }

    void Feel(bool pressed, bool hovered)
    {
        (IsPressed, isHovered) = (pressed, hovered);
        Respond();
    }

    void Respond()
    {
        if (Squashes && IsLive && motion?.IsRunning != true && (motion is not null || IsPressed || isHovered))
            motion = StartRoutine(Settle());
    }

    IEnumerator<Wait> Settle()
    {
        while (Vector2.Distance(Node.Flourish, TargetFlourish) > 0.002f)
        {
            Node.Flourish = Vector2.Lerp(Node.Flourish, TargetFlourish, Responsiveness);
            yield return Wait.Frame;
        }

        Node.Flourish = TargetFlourish;
    }
}
