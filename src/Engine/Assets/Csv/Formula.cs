/*
 * Computes a formula by recursive descent straight over its text, without building a tree. Each
 * level of precedence is a method that calls the next tighter one, from Sum through Product and
 * Power to Operand, which returns to Sum for parentheses and arguments. They all consume the front
 * of the one field rest, so an instance can evaluate only once. Names that are not calls get their
 * numbers from valueOf.
 */
using System.Globalization;

namespace ReruLumora.Engine.Assets.Csv;

/// <summary>Works out the arithmetic in a table cell; a faulty formula throws <see cref="FormatException"/>.</summary>
ref struct Formula(ReadOnlySpan<char> text, Func<string, double> valueOf)
{
    ReadOnlySpan<char> rest = text;

    public double Evaluate()
    {
        var value = Sum();
        // Sum stops at the first symbol it can't use, so "1 2" leaves "2" here and is refused.
        if (!rest.IsWhiteSpace())
            throw Unexpected();
        // Dividing a double by zero doesn't throw but gives infinity or NaN, which is caught here.
        return double.IsFinite(value) ? value : throw new FormatException("the result is not a finite number");
    }

    double Sum()
    {
        var value = Product();
        // Looping rather than recursing groups from the left: 10-4-3 is 3, not 9.
        while (true)
        {
            if (Take('+')) value += Product();
            else if (Take('-')) value -= Product();
            else return value;
        }
    }

    double Product()
    {
        var value = Power();
        while (true)
        {
            if (Take('*')) value *= Power();
            else if (Take('/')) value /= Power();
            else if (Take('%')) value %= Power();
            else return value;
        }
    }

    double Power()
    {
        // The minus is taken before the power, so -2^2 is -4. Recursing for the exponent groups
        // from the right, so 2^3^2 is 512, and allows 2^-1.
        if (Take('-'))
            return -Power();
        var value = Operand();
        return Take('^') ? Math.Pow(value, Power()) : value;
    }

    double Operand()
    {
        if (Take('('))
            return Closed(Sum());

        var word = TakeWord();
        if (char.IsAsciiDigit(word[0]))
            return double.Parse(word, CultureInfo.InvariantCulture);
        if (!Take('('))
            return valueOf(word);

        List<double> arguments = [Sum()];
        while (Take(';') || Take(','))
            arguments.Add(Sum());
        return Closed(Call(word, arguments));
    }

    /// <summary>
    /// For sig(1234; 2), log10 floors to 3, so it rounds to 2-1-3 = -2 decimals and gives 1200.
    /// Zero is answered first because it has no logarithm.
    /// </summary>
    static double Call(string function, List<double> arguments) => (function, arguments) switch
    {
        ("round", [var x]) => Round(x, 0),
        ("round", [var x, var decimals]) => Round(x, decimals),
        ("sig", [var x, var digits]) => x == 0 ? 0 : Round(x, digits - 1 - Math.Floor(Math.Log10(Math.Abs(x)))),
        ("floor", [var x]) => Math.Floor(Tidy(x)),
        ("ceil", [var x]) => Math.Ceiling(Tidy(x)),
        ("min", _) => arguments.Min(),
        ("max", _) => arguments.Max(),
        _ => throw new FormatException($"there is no function {function} of {arguments.Count} arguments"),
    };

    static double Round(double value, double decimals)
    {
        // The product is tidied before rounding: 1.005 * 100 falls just short of 100.5 and would
        // otherwise round down to 1 instead of 1.01.
        var scale = Math.Pow(10, decimals);
        return Math.Round(Tidy(value * scale), MidpointRounding.AwayFromZero) / scale;
    }

    /// <summary>Drops the noise of binary fractions, so that 100 * 1.1 is 110.</summary>
    public static double Tidy(double value) =>
        double.Parse(value.ToString("G15", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    double Closed(double value) => Take(')') ? value : throw Unexpected();

    bool Take(char symbol)
    {
        // Blanks are dropped even when the symbol doesn't match; TakeWord skips none itself and
        // relies on the Take before it.
        rest = rest.TrimStart();
        if (!rest.StartsWith(symbol))
            return false;
        rest = rest[1..];
        return true;
    }

    string TakeWord()
    {
        var length = 0;
        while (length < rest.Length && (char.IsAsciiLetterOrDigit(rest[length]) || rest[length] is '_' or '.'))
            length++;
        if (length == 0)
            throw Unexpected();

        var word = rest[..length].ToString();
        rest = rest[length..];
        return word;
    }

    readonly FormatException Unexpected() => new(rest.IsEmpty ? "the formula ends too soon" : $"unexpected \"{rest}\"");
}
