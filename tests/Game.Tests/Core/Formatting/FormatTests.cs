/*
 * Checks the exact text that NumberFormatter gives for amounts and countdowns and that
 * DoctorStrange gives for durations, trailing spaces included. The amount tests and the one for
 * lasting durations launch a game before they format, while the other duration tests call the
 * static methods with no game running.
 */
namespace ReruLumora.Game.Tests.Core.Formatting;

public sealed class FormatTests
{
    /// <summary>
    /// Rounding comes before the choice of suffix: 999.4 stays 999, but 999.5 rounds to 1000 and so
    /// reads 1K. Past the last suffix the number itself grows, so 1e249 is 1000cz, and a negative
    /// amount is not shortened.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(14, "14")]
    [InlineData(0.012345, "0.0123")]
    [InlineData(999.4, "999")]
    [InlineData(999.5, "1K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(999_999, "1M")]
    [InlineData(1_005_000, "1M")]
    [InlineData(1.5e15, "1.5aa")]
    [InlineData(1e93, "1ba")]
    [InlineData(1e249, "1000cz")]
    [InlineData(-1234, "-1234")]
    public void An_amount_shows_three_digits_and_a_suffix(double amount, string text)
    {
        using var game = TestGame.Launch();
        Assert.Equal(text, NumberFormatter.MinifyFormat(amount));
    }

    [Fact]
    public void Every_power_of_a_thousand_and_what_rounds_to_it_takes_its_own_suffix()
    {
        using var game = TestGame.Launch();
        // The exponents run from 3 to 246, the last power that has a suffix.
        foreach (var power in Enumerable.Range(1, 82).Select(k => Math.Pow(10, 3 * k)))
        {
            Assert.Matches("^1[A-Za-z]+$", NumberFormatter.MinifyFormat(power));
            // Just below a power the digits round up to 1000 of the smaller unit, as 999.9 does,
            // and must move on to the next suffix.
            Assert.Matches("^1[A-Za-z]+$", NumberFormatter.MinifyFormat(power * 0.9999));
        }
    }

    /// <summary>
    /// Empty units are skipped before two are picked: 86,404 s is one day and 4 s, so it reads "1d
    /// 4s " with no hours or minutes.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0s")]
    [InlineData(-70, false, "0s")]
    [InlineData(3599, false, "59m 59s ")]
    [InlineData(86_404, false, "1d 4s ")]
    [InlineData(93_784, false, "1d 2h ")]
    [InlineData(93_784, true, "1d 2h 3m 4s ")]
    public void A_countdown_shows_its_two_largest_units(long seconds, bool full, string text) =>
        Assert.Equal(text, NumberFormatter.FormatTimeString(seconds, full));

    /// <summary>
    /// The cast to int picks another overload than the bare float, and the two differ on round
    /// values: one minute is 1m in the first and 1m:0s in the second.
    /// </summary>
    [Theory]
    [InlineData(0, TimeStack.Day, "", "0 s")]
    [InlineData(60.5f, TimeStack.Day, "1m", "1m:0s")]
    [InlineData(3725, TimeStack.Second, "1h:2m:5s", "1h:2m:5s")]
    [InlineData(86_400, TimeStack.Day, "1 d", "1d")]
    [InlineData(90_061, TimeStack.Hour, "25h:1m:1s", "25h:1m:1s")]
    [InlineData(90_061, TimeStack.Second, "90061s", "90061s")]
    public void A_duration_in_units_leaves_out_the_empty_ones(float seconds, TimeStack largest, string whole, string fractional) =>
        Assert.Equal((whole, fractional), (DoctorStrange.SecondsToTime((int)seconds, largest), DoctorStrange.SecondsToTime(seconds, largest)));

    [Fact]
    public void A_lasting_duration_reads_permanent_in_the_present_language()
    {
        using var game = TestGame.Launch();
        Assert.Equal(("Permanent", "Permanent", "Permanent"), (DoctorStrange.SecondsToTime(-1), DoctorStrange.SecondsToTime(-1f), DoctorStrange.SecondsToFullTime(-1)));
        Texts.Language = Language.TraditionalChinese;
        Assert.Equal("永久", DoctorStrange.SecondsToTime(-1));
    }

    /// <summary>
    /// 90,000 s is 25 hours, so the clock form shows just the one hour left over after the day.
    /// </summary>
    [Theory]
    [InlineData(45, "00:00:45", "45s")]
    [InlineData(60, "00:01:00", "1 m: 0 s")]
    [InlineData(90_000, "01:00:00", "1 d: 1 h: 0 m: 0 s")]
    public void The_clock_form_drops_days_and_the_full_form_keeps_zeros(int seconds, string clock, string full) =>
        Assert.Equal((clock, full), (DoctorStrange.SeccondsToTimeString(seconds), DoctorStrange.SecondsToFullTime(seconds)));
}
