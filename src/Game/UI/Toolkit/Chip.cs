namespace ReruLumora.Game.UI.Toolkit;

/// <summary>A label on a pill that grows with it.</summary>
public sealed class Chip : Component
{
    public Box Ground { get; internal set; } = null!;

    public Label Label { get; internal set; } = null!;

    /// <summary>Sets the text and makes the chip visible.</summary>
    public void Show(string text) => (Label.Text, Active) = (text, true);
}
