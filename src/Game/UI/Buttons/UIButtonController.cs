namespace ReruLumora.Game.UI.Buttons;

/// <summary>A button whose own action can be intercepted, as when an advert must play first.</summary>
public class UIButtonController : Button
{
    /// <summary>While set, a click runs this instead of <see cref="OnClickCallback"/>.</summary>
    public Action? OnClickSuccess;
    public Action? OnClickCallback;

    public string text
    {
        get => FirstLabel?.Text ?? "";
        set => FirstLabel?.Text = value;
    }

    protected Label? FirstLabel => field ??= Node.Find<Label>(includeInactive: true);

    public void SetEnable(bool enable)
    {
        Interactable = enable;
        SetButtonColorEnable(enable);
    }

    public void SetButtonColorEnable(bool enable) => Node.Get<Image>()?.Color = enable ? Color.White : COLOR.COLOR_BUTTON_DISABLE;

    protected override void OnCreate() => Clicked.Add(() => (OnClickSuccess ?? OnClickCallback)?.Invoke());
}
