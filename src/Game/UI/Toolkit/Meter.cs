namespace ReruLumora.Game.UI.Toolkit;

/// <summary>A progress bar and the label across it.</summary>
public sealed class Meter : Component
{
    public Box Fill { get; internal set; } = null!;

    public Label Label { get; internal set; } = null!;

    /// <summary>Shows a share from 0 to 1, and a text if one is given.</summary>
    public void Show(float share, string? text = null)
    {
        Fill.FillAmount = share;
        if (text is not null)
            Label.Text = text;
    }
}
