/*
 * Split peels off whole units from the largest down, and units above largestUnit stay 0 so that
 * their time falls to the next one: 90,061 seconds up to Hour give 25 h, 1 min and 1 s.
 */
using static System.TimeSpan;

namespace ReruLumora.Game.Core.Formatting;

/// <summary>A number of seconds split into units; only the seconds keep a fraction.</summary>
readonly record struct Duration(long Days, long Hours, long Minutes, double Seconds)
{
    public static Duration Split(double seconds, TimeStack largestUnit = TimeStack.Day)
    {
        // Each Take lowers the shared seconds parameter to the remainder, so the order must stay
        // largest first.
        var days = Take(TimeStack.Day, SecondsPerDay);
        var hours = Take(TimeStack.Hour, SecondsPerHour);
        var minutes = Take(TimeStack.Minute, SecondsPerMinute);
        return new(days, hours, minutes, seconds);

        long Take(TimeStack unit, long length)
        {
            if (unit > largestUnit)
                return 0;
            var count = (long)(seconds / length);
            seconds %= length;
            return count;
        }
    }
}
