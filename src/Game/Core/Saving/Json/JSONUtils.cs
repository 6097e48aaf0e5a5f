using System.Globalization;
using System.Text.Json.Nodes;

namespace ReruLumora.Game.Core.Saving.Json;

/// <summary>Turns an array in a web reply into a plain one.</summary>
public static class JSONUtils
{
    /// <summary>An element that is not a number counts as 0.</summary>
    public static int[] ToIntArray(JsonNode? node) =>
        Array.ConvertAll(ToStrArray(node), text => double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? (int)number : 0);

    public static string[] ToStrArray(JsonNode? node) => node is JsonArray array ? [.. array.Select(element => $"{element}")] : [];
}
