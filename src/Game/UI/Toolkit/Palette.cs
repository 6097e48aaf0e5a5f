namespace ReruLumora.Game.UI.Toolkit;

/// <summary>The game's colours, under the names that the art's palette gives them.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2A1B3D);
    public static readonly Color Night = Color.Hex(0x3B2A63);
    public static readonly Color Velvet = Color.Hex(0xC8324F);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Paper = Color.Hex(0xF5E3BF);
    public static readonly Color Teal = Color.Hex(0x2BB3A3);
    public static readonly Color Green = Color.Hex(0x58C24D);
    public static readonly Color Blue = Color.Hex(0x3D8BEB);
    public static readonly Color Sky = Color.Hex(0x8FD6F5);
    public static readonly Color Gem = Color.Hex(0xB565F2);
    public static readonly Color Grey = Color.Hex(0x9A93AB);
    public static readonly Color Orange = Color.Hex(0xFF8A4C);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Red = Color.Hex(0xF0464E);

    /// <summary>Secondary text on cream or paper.</summary>
    public static readonly Color Muted = Color.Hex(0x6B5A85);

    /// <summary>A gain, as text on cream or paper, where <see cref="Green"/> is too pale to read.</summary>
    public static readonly Color Gain = Color.Hex(0x25822F);

    /// <summary>The veil over whatever lies behind a dialog.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.82f);
}
