using System.Text.Json.Serialization;

namespace ReruLumora.Game.Company.Boss;

/// <summary>A piece of paperwork for the boss's desk; waiting ones are saved whole.</summary>
public sealed class CEO_EventsData
{
    [JsonPropertyName("World")] public int world;
    [JsonPropertyName("ID")] public int id;
    [JsonPropertyName("Type")] public int type; // A CEOEventType.
    [JsonPropertyName("Contentamount")] public int contentamount;
    [JsonPropertyName("Content")] public string content = ""; // Text keys, separated by ";".
    [JsonPropertyName("Secretaryrespond")] public string secretaryrespond = ""; // A text key.
    [JsonPropertyName("Reward")] public int reward; // An item id.
}
