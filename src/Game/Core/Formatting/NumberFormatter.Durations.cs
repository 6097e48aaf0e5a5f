/*
 * These methods turn a number of seconds or a TimeSpan into label text or whole larger units,
 * mostly by way of Duration.Split.
 */
using static System.TimeSpan;

namespace ReruLumora.Game.Core.Formatting;

public static partial class NumberFormatter
{
    const int UnitsInShortForm = 2;

    /// <summary>"1d 2h ", or "1d 2h 3m 4s " in full; every unit keeps its trailing space.</summary>
    public static string FormatTimeString(long seconds, bool full = false)
    {
        var time = Duration.Split(seconds);
        var text = "";
        var room = full ? int.MaxValue : UnitsInShortForm;
        foreach (var (amount, unit) in (ReadOnlySpan<(double, char)>)[(time.Days, 'd'), (time.Hours, 'h'), (time.Minutes, 'm'), (time.Seconds, 's')])
        {
            // Room is used up only by units above zero, because the second test is skipped for the
            // others: 86,405 seconds give "1d 5s " even in the short form.
            if (amount > 0 && room-- > 0)
                text += $"{(long)amount}{unit} ";
        }

        return text.Length > 0 ? text : "0s";
    }

    /// <inheritdoc cref="FormatTimeString(long, bool)"/>
    public static string FormatTimeString(double seconds, bool full = false) => FormatTimeString((long)seconds, full);

    /// <summary>The minutes above the seconds, on two lines.</summary>
    public static string FormatTimeString2(long seconds)
    {
        // 125 seconds give "2m", a line break and "5s ".
        var time = Duration.Split(seconds);
        var text = (time.Minutes > 0 ? $"{time.Minutes}m \n" : "") + (time.Seconds > 0 ? $"{time.Seconds}s " : "");
        return text.Length > 0 ? text : "0s";
    }

    /// <summary>
    /// Hours are the total, not the hour of the day, so 1 day, 2 hours and 3 minutes read 26:03:00.
    /// </summary>
    public static string ConvertTimeToHoursMinuteSeconds(TimeSpan time) => $"{(int)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";

    /// <summary>
    /// Integer division drops the rest: 119 seconds are 1 minute.
    /// </summary>
    public static long SecondsToMinutes(long seconds) => seconds / SecondsPerMinute;

    public static long SecondsToHours(long seconds) => seconds / SecondsPerHour;
}
