namespace ReruLumora.Engine.Widgets;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control
{
    bool isOn;

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed.Invoke(value);
        }
    }

    public Signal<bool> Changed { get; } = new();

    /// <summary>Raised for every change, the silent ones too; the toggle's looks follow it.</summary>
    public Signal<bool> Restyled { get; } = new();

    public void SetSilently(bool on)
    {
        isOn = on;
        Restyled.Invoke(on);
    }

    protected override void OnActivated() => IsOn = !IsOn;
}
