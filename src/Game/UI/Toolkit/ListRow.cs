namespace ReruLumora.Game.UI.Toolkit;

/// <summary>The parts of a standard row of a list.</summary>
public sealed class ListRow : Component
{
    public Image Icon { get; internal set; } = null!;

    public Label Title { get; internal set; } = null!;

    public Label Detail { get; internal set; } = null!;

    /// <summary>The column of the title and the detail, where a bar or stars can be added.</summary>
    public ColumnLayout Lines { get; internal set; } = null!;
}
