using static System.Globalization.CultureInfo;

namespace ReruLumora.Game.Core.Formatting;

/// <summary>Turns big numbers, factors and durations into texts short enough for a label.</summary>
public static partial class NumberFormatter
{
    const int SignificantDigits = 3;

    // Rounding can leave a power of a thousand a hair short, and it must not read as 1000 of the suffix below.
    const double NearlyOne = 1 - 1e-14;

    /// <summary>Entry k stands for 1000 to the power k + 1.</summary>
    static readonly string[] Suffixes =
        ["K", "M", "B", "T", .. from first in "abc" from second in "abcdefghijklmnopqrstuvwxyz" select $"{first}{second}"];

    static readonly double[] Powers = [.. Suffixes.Select((_, index) => Math.Pow(10, 3 * (index + 1)))];

    /// <summary>The most that a label shows in full: "999cz".</summary>
    public const double MostShown = 999e246;

    /// <summary>A developer's switch that shows every amount in scientific notation.</summary>
    public static bool DebugNumberFormat
    {
        get => Singletons.Find<ScientificNotation>() is not null;
        set
        {
            if (value)
                Singletons.Set(new ScientificNotation());
            else
                Singletons.Remove<ScientificNotation>();
        }
    }

    /// <summary>Three significant digits and a suffix: 12,345 is 12.3K and 1.5e15 is 1.5aa.</summary>
    public static string MinifyFormat(double value)
    {
        var rounded = Round(value, SignificantDigits);
        return DebugNumberFormat ? DebugNumberFormation(rounded) : Minify(rounded);
    }

    /// <summary>Rounds a positive number to that many significant digits, halves to the even neighbour.</summary>
    public static double Round(double value, int digits)
    {
        if (value <= 0)
            return value;
        var scale = Math.Pow(10, Math.Floor(Math.Log10(value)) + 1);
        return double.IsFinite(scale) ? scale * Math.Round(value / scale, digits) : value;
    }

    public static string Minify(double value)
    {
        for (var k = Powers.Length - 1; k >= 0; k--)
        {
            if (value >= Powers[k] * NearlyOne)
                return (value / Powers[k]).ToString("0.##", InvariantCulture) + Suffixes[k];
        }

        return ToInvariantCultureString(value);
    }

    public static string MinifyIncomeFactor(double factor) => factor.ToString("0.#", InvariantCulture);

    public static string MinifySuperCashValue(double gems) => Math.Truncate(gems) switch
    {
        > 1_000_000 and var whole => Minify(whole),
        >= 1_000 and var whole => whole.ToString("# ##0", InvariantCulture),
        var whole => whole.ToString("##0", InvariantCulture),
    };

    public static string DebugNumberFormation(double value) => value.ToString("E1", InvariantCulture);

    /// <summary>Fifteen digits hide the noise that rounding leaves in the last ones, and adding zero turns -0 into 0.</summary>
    public static string ToInvariantCultureString(double value) => (value + 0d).ToString("G15", InvariantCulture);

    public static bool InRange(double value, double minimum, double maximum) => minimum <= value && value <= maximum;

    public static string JsonSerialize(object value) => SaveJson.Write(value);

    public static void Shuffle<T>(IList<T> list) => Dice.Shuffle(list);

    sealed class ScientificNotation;
}
