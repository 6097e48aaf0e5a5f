using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace ReruLumora.Game.Core.Saving.Json;

/// <summary>The JSON form of the save game and the settings: a record's public fields in order, then its public properties.</summary>
public static class SaveJson
{
    internal static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
        Converters = { new RealConverter<double>(), new RealConverter<float>(), new EnumConverterFactory() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ShapeRecord } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Fills a new record from the text; null when the text is not such a record.</summary>
    public static T? TryRead<T>(string json) where T : class => TryRead<T>(json, out _);

    /// <summary>Fills a new record from the text; null, with what the reader made of it, when the text is not such a record.</summary>
    public static T? TryRead<T>(string json, out string fault) where T : class
    {
        try
        {
            fault = "it is null";
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (Exception reading)
        {
            // Whatever the reader throws, from a type mismatch to a value too long or too deep, the text is damaged.
            fault = $"{reading.GetType().Name}: {reading.Message}";
            return null;
        }
    }

    internal static bool IsField(JsonPropertyInfo member) => member.AttributeProvider is FieldInfo;

    internal static void KeepMembers(JsonTypeInfo record, IEnumerable<JsonPropertyInfo> members)
    {
        var kept = members.ToArray();
        record.Properties.Clear();
        foreach (var member in kept)
            record.Properties.Add(member);
    }

    static void ShapeRecord(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        KeepMembers(record, record.Properties
            .Where(member => IsField(member) || record.Type != typeof(SavegameData))
            .OrderByDescending(IsField));

        // Appending to a list that its record starts with would lengthen it at every load.
        foreach (var member in record.Properties.Where(member => member.Set is null || member.PropertyType.IsAssignableTo(typeof(IList))))
            member.ObjectCreationHandling = JsonObjectCreationHandling.Replace;
    }
}
