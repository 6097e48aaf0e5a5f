namespace ReruLumora.Engine.Widgets;

/// <summary>A control that calls its listeners when clicked.</summary>
public class Button : Control
{
    /// <summary>Code may invoke it while the button is covered or disabled, and two buttons may share one.</summary>
    public Signal Clicked { get; set; } = new();

    protected override void OnActivated() => Clicked.Invoke();
}
