namespace ReruLumora.Game.UI.Toolkit;

/// <summary>A picture with an amount: a price tag, a counter or an item.</summary>
public sealed class IconLabel : Component
{
    public Image Icon { get; internal set; } = null!;

    public Label Label { get; internal set; } = null!;
}
