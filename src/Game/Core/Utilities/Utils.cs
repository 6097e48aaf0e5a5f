namespace ReruLumora.Game.Core.Utilities;

/// <summary>Small questions about the pointer and colours.</summary>
public static class Utils
{
    public static bool IsPointerOverGameObject() => IsPointerOverUIObject();

    public static bool IsPointerOverUIObject() => Mouse.Target is not null;

    /// <summary>White for a text that is no colour.</summary>
    public static Color GetColorFromHex(string text) => TextColors.Parse(text) ?? Color.White;

    public static void SetColorEnable(Label label, bool isEnabled) => label.Color = isEnabled ? Color.White : Palette.Red;

    public static void SetColorBonus(Label label, bool isBonus) => label.Color = isBonus ? Palette.Gold : Color.White;
}
