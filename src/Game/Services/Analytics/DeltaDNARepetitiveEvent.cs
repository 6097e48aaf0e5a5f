using System.Text.Json;

namespace ReruLumora.Game.Services.Analytics;

/// <summary>An event that is sent again and again until a tutorial type is reported, as the preferences keep it.</summary>
public sealed class DeltaDNARepetitiveEvent
{
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public string stop_tutor_type = "";
    public float interval; // Seconds.
    public int repeated_count;
    public DeltaDNAEvent ddna_event = new();

    /// <summary>Null for a text that is not such an event.</summary>
    public static DeltaDNARepetitiveEvent? Read(string json)
    {
        try
        {
            var stored = JsonSerializer.Deserialize<DeltaDNARepetitiveEvent>(json, Format);
            stored?.ddna_event.event_params.ForEach(parameter => parameter.value = Unwrap((JsonElement)parameter.value));
            return stored;
        }
        catch (Exception)
        {
            // From a type mismatch to a missing parameter, whatever is wrong with the stored text leaves no event to resume.
            return null;
        }
    }

    public string Write() => JsonSerializer.Serialize(this, Format);

    static object Unwrap(JsonElement value) =>
        value.ValueKind != JsonValueKind.Number ? value.ToString() : value.TryGetInt32(out var whole) ? whole : (object)value.GetDouble();
}

/// <summary>The repeating event in progress.</summary>
public sealed record DeltaDNARepetitiveCoroutine(string stop_tutor_type, Routine Routine);
