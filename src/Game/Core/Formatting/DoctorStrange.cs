using static System.TimeSpan;

namespace ReruLumora.Game.Core.Formatting;

/// <summary>Writes durations as a clock (01:02:03) or in units (1h:2m:5s).</summary>
public static class DoctorStrange
{
    const int Forever = -1;
    static string Permanent => Texts.Get("Time_Permanent") ?? "";

    /// <summary>Whole days are left out.</summary>
    public static string SeccondsToTimeString(double seconds)
    {
        var time = Duration.Split(seconds);
        return $"{time.Hours:D2}:{time.Minutes:D2}:{(long)time.Seconds:D2}";
    }

    /// <summary>Every unit that the total reaches, zeros included.</summary>
    public static string SecondsToFullTime(int seconds) => seconds == Forever ? Permanent : Duration.Split(seconds) switch
    {
        { Days: > 0 } time => $"{time.Days} d: {time.Hours} h: {time.Minutes} m: {time.Seconds} s",
        { Hours: > 0 } time => $"{time.Hours} h: {time.Minutes} m: {time.Seconds} s",
        { Minutes: > 0 } time => $"{time.Minutes} m: {time.Seconds} s",
        _ => $"{seconds}s",
    };

    /// <summary>The units that are above zero; empty when there is none.</summary>
    public static string SecondsToTime(int seconds, TimeStack largestUnit = TimeStack.Day) =>
        seconds == Forever ? Permanent : Units(seconds, largestUnit, " d");

    /// <summary>The units that are above zero, a fraction of a second included; "0 s" below one second.</summary>
    public static string SecondsToTime(float seconds, TimeStack largestUnit = TimeStack.Day) =>
        seconds == Forever ? Permanent : seconds < 1 ? "0 s" : Units(seconds, largestUnit, "d");

    static string Units(double seconds, TimeStack largestUnit, string dayUnit)
    {
        var time = Duration.Split(seconds, seconds < SecondsPerDay ? TimeStack.Day : largestUnit);
        var text = "";
        foreach (var (amount, unit) in (ReadOnlySpan<(double, string)>)[(time.Days, dayUnit), (time.Hours, "h"), (time.Minutes, "m"), (time.Seconds, "s")])
        {
            if (amount > 0)
                text = $"{text}{(text.Length > 0 ? ":" : "")}{(long)amount}{unit}";
        }

        return text;
    }
}
