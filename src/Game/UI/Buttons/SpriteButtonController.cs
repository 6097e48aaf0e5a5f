namespace ReruLumora.Game.UI.Buttons;

/// <summary>A piece of scenery that can be clicked, unless the interface covers it or the pointer has left it since the press.</summary>
public class SpriteButtonController : Component, IPressHandler, IHoverHandler, IClickHandler
{
    /// <summary>While set, a click runs this instead of <see cref="OnClickCallback"/>.</summary>
    public Action? OnClickSuccess;
    public Action? OnClickCallback;
    public bool enableButton = true;
    public bool isExit;

    public string text
    {
        get => FirstLabel.Text ?? "";
        set => FirstLabel.Text = value;
    }

    /// <summary>Whether something else is in front of the scenery at the pointer.</summary>
    public bool CheckClickEvenSystem => Mouse.Target is { } target && !target.Node.IsWithin(Node);

    Label FirstLabel => field ??= Node.Find<Label>(includeInactive: true)!;

    public void SetButtonEnable(bool enable) => enableButton = enable;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (enableButton)
            isExit = false;
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    void IHoverHandler.OnPointerExit() => isExit = true;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (enableButton && !isExit)
            (OnClickSuccess ?? OnClickCallback)?.Invoke();
    }

    protected override void OnCreate() => Node.BlocksInput();
}
