namespace ReruLumora.Engine.Text;

/// <summary>The colours a tag can name; the hues are middle tones, so that they read on light and on dark grounds.</summary>
public static class TextColors
{
    public static Color? Parse(ReadOnlySpan<char> text) => Color.TryParse(text, out var color)
        ? color
        : text.ToString().ToLowerInvariant() switch
        {
            "red" => Color.Hex(0xEE4458),
            "orange" => Color.Hex(0xE8701A),
            "yellow" => Color.Hex(0xD18F00),
            "green" => Color.Hex(0x2FA336),
            "blue" => Color.Hex(0x3D8BEB),
            "purple" => Color.Hex(0xB565F2),
            "grey" or "gray" => Color.Hex(0x8E86A1),
            "black" => Color.Hex(0x2A1B3D),
            "white" => Color.White,
            _ => null,
        };
}
