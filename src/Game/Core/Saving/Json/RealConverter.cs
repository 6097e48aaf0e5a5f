/*
 * Converts real numbers for the save's JSON through their UTF-8 text, in the invariant culture, so
 * a save reads alike on every system. Both write methods share Format, and both read methods share
 * Parse.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ReruLumora.Game.Core.Saving.Json;

/// <summary>A real number in its shortest exact form: 25.0 as a value, "25" as a key, and a string when it is not finite.</summary>
sealed class RealConverter<T> : JsonConverter<T> where T : IBinaryFloatingPointIeee754<T>
{
    const int LongestText = 32;

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType is JsonTokenType.Number or JsonTokenType.String ? Parse(reader.ValueSpan) : throw new JsonException();

    public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => Parse(reader.ValueSpan);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        // The buffer must hold the longest exact text, 24 bytes for a double, and the two that may
        // be appended below.
        Span<byte> buffer = stackalloc byte[LongestText];
        var text = Format(value, buffer);
        // JSON has no number for NaN or infinity. This must precede the suffix step, which would
        // make "Infinity" into "Infinity.0".
        if (!T.IsFinite(value))
        {
            writer.WriteStringValue(text);
            return;
        }

        // 25 becomes 25.0, while 0.5 and 1E+16 stay as they are.
        if (!text.ContainsAny(".E"u8))
        {
            ".0"u8.CopyTo(buffer[text.Length..]);
            text = buffer[..(text.Length + 2)];
        }

        // Written raw because WriteNumberValue would drop the ".0".
        writer.WriteRawValue(text, skipInputValidation: true);
    }

    public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WritePropertyName(Format(value, stackalloc byte[LongestText]));

    static Span<byte> Format(T value, Span<byte> buffer)
    {
        value.TryFormat(buffer, out var length, "R", CultureInfo.InvariantCulture);
        return buffer[..length];
    }

    static T Parse(ReadOnlySpan<byte> text) =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : throw new JsonException();
}
