namespace ReruLumora.Game.Core.Formatting;

/// <summary>The largest unit in which a duration of a day or more is written.</summary>
public enum TimeStack
{
    Second = 1,
    Minute,
    Hour,
    Day,
}
