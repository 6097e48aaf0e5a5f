/*
 * Lets the compiler turn an interpolated string passed to Say into calls on this struct. The
 * constructor asks LoggerController whether the voice is heard, and its answer decides whether the
 * append calls run; Say then takes the text with Finish.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace ReruLumora.Game.Core.Logging;

/// <summary>An interpolated message whose holes are not even evaluated while its logger is muted.</summary>
[InterpolatedStringHandler]
public ref struct LogLine<TVoice> where TVoice : IVoice
{
    DefaultInterpolatedStringHandler text;

    /// <summary>
    /// When isHeard comes out false, the calling code skips the appends, so a hole with a side
    /// effect does not run either.
    /// </summary>
    public LogLine(int literalLength, int formattedCount, out bool isHeard)
    {
        isHeard = !LoggerController.ShutUp(TVoice.User);
        // The invariant culture keeps 1.5 as "1.5" in any language. A muted line leaves text at
        // its default, from which Finish gets an empty string.
        if (isHeard)
            text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value, int alignment = 0, string? format = null) => text.AppendFormatted(value, alignment, format);

    /// <summary>
    /// Call it once per line: it also clears the text and gives back its buffer.
    /// </summary>
    internal string Finish() => text.ToStringAndClear();
}
