namespace ReruLumora.Game.UI.Constants;

/// <summary>Units of time, in seconds.</summary>
public static class TIME
{
    public const int MINUTE = 60;
    public const int HOUR = 60 * MINUTE;
    public const int DAY = 24 * HOUR;
}
