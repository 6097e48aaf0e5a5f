/*
 * Converts enumerations for the save's JSON. The serializer asks the factory about a type, and for
 * an enumeration the factory builds a Converter closed over that type by reflection, as the type
 * is known only at run time.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ReruLumora.Game.Core.Saving.Json;

/// <summary>An enumeration is a number as a value and a name as a key; either is read in both places.</summary>
sealed class EnumConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert))!;

    sealed class Converter<T> : JsonConverter<T> where T : struct, Enum
    {
        /// <summary>
        /// BitCast needs both types to be the same size, so an enumeration must be four bytes wide.
        /// A number that the enumeration does not define is accepted as it is.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String ? Parse(reader.GetString()) : Unsafe.BitCast<int, T>(reader.GetInt32());

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Parse(reader.GetString());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Unsafe.BitCast<T, int>(value));

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString());

        /// <summary>
        /// TryParse also accepts digits, so "2" gives the value 2; an unknown name fails the read.
        /// </summary>
        static T Parse(string? text) => Enum.TryParse<T>(text, ignoreCase: true, out var value) ? value : throw new JsonException();
    }
}
