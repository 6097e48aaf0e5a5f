namespace ReruLumora.Engine.Text;

/// <summary>Where a text sits in its box; the members run in reading order over a three by three grid.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
