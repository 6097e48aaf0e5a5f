/*
 * Holds one question row read from JSON, where the answer, reward and result of the same number
 * belong together: the answer panel binds each such trio to one button, and sending the picked
 * answer records that result and reward.
 */
using System.Text.Json.Serialization;

namespace ReruLumora.Game.Company.Messenger;

/// <summary>The secretary's question with three answers: text keys, and an item id as each reward.</summary>
public sealed class Message_EventsData
{
    [Key, JsonPropertyName("ID")] public int id;
    [JsonPropertyName("Question")] public string question = "";
    [JsonPropertyName("Answer1")] public string answer1 = "";
    [JsonPropertyName("Answer2")] public string answer2 = "";
    [JsonPropertyName("Answer3")] public string answer3 = "";
    [JsonPropertyName("Reward1")] public int reward1;
    [JsonPropertyName("Reward2")] public int reward2;
    [JsonPropertyName("Reward3")] public int reward3;
    [JsonPropertyName("Result1")] public string result1 = "";
    [JsonPropertyName("Result2")] public string result2 = "";
    [JsonPropertyName("Result3")] public string result3 = "";
}
