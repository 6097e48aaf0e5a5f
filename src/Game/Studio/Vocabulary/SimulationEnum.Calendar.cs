namespace ReruLumora.Game.Studio.Vocabulary;

public static partial class SimulationEnum
{
    /// <summary>A season, numbered by its first month.</summary>
    public enum Season
    {
        spring = 3,
        summer = 6,
        autumn = 9,
        winter = 12,
    }

    /// <summary>The short names of the months.</summary>
    public enum Month
    {
        Jan = 1,
        Feb = 2,
        Mar = 3,
        Apr = 4,
        May = 5,
        Jun = 6,
        Jul = 7,
        Aug = 8,
        Sep = 9,
        Oct = 10,
        Nov = 11,
        Dec = 12,
    }

    /// <summary>The full names of the months.</summary>
    public enum MonthText
    {
        January = 1,
        February = 2,
        March = 3,
        April = 4,
        May = 5,
        June = 6,
        July = 7,
        August = 8,
        September = 9,
        October = 10,
        November = 11,
        December = 12,
    }
}
