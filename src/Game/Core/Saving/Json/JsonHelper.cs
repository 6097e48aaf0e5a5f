using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace ReruLumora.Game.Core.Saving.Json;

/// <summary>An array of records as {"Items":[...]}, in a plainer form than the save's: fields only, and no maps.</summary>
public static class JsonHelper
{
    /// <summary>The form of the records inside.</summary>
    internal static JsonSerializerOptions Options => Compact;

    static readonly JsonSerializerOptions Compact = new(SaveJson.Options)
    {
        TypeInfoResolver = SaveJson.Options.TypeInfoResolver!.WithAddedModifier(KeepPlainFields),
    };

    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T> { Items = array }, prettyPrint ? Indented : Compact);

    /// <summary>An empty text, like a missing member, holds no items.</summary>
    /// <exception cref="JsonException">The text is not such a wrapper.</exception>
    public static T[] FromJson<T>(string json) => json.Length == 0 ? [] : JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items ?? [];

    static void KeepPlainFields(JsonTypeInfo record)
    {
        if (record.Kind == JsonTypeInfoKind.Object)
            SaveJson.KeepMembers(record, record.Properties.Where(member => SaveJson.IsField(member) && !member.PropertyType.IsAssignableTo(typeof(IDictionary))));
    }

    sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
