using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace ReruLumora.Game.Core.Saving;

/// <summary>Finds the amounts and counters of a save, its studio slots' too, that no play can reach: a value that is not a
/// number, endless, negative, beyond what a label can show, or a time past the calendar's end.</summary>
public static partial class SaveAmounts
{
    /// <summary>Ids in which a negative number stands for "none" (an empty post, a house with no movie, no studio yet), and
    /// the offers' refresh countdown, which a pause takes below zero. Every other countdown ends at zero.</summary>
    [GeneratedRegex(@"\.(CurrentLobb\w+|rarityId|tutorStudio|refreshRemainTIme)$")]
    private static partial Regex MayBeNegative { get; }

    /// <summary>The cash of the old continents, which the repair sets to at least 0 without a word, as ever.</summary>
    static readonly HashSet<string> ClampedByTheRepair = ["$.Cash", "$.SandCash", "$.SakuraCash"];

    /// <summary>The latest time, in ticks, that leaves the calendar a year to run on; a count of seconds as large is no
    /// real one either. Past it, working out the next day or a countdown's end would fail.</summary>
    static readonly long LatestTicks = DateTime.MaxValue.AddYears(-1).Ticks;

    /// <summary>Each unsound value as "path holds value".</summary>
    public static List<string> Faults(SavegameData save) => Walk(save, repair: false);

    /// <summary>Sets each unsound value to the nearest sound one: 0 for what is not a number or is negative, the most that a
    /// label shows for what is more, and no time at all for one past the calendar; answers each as "path holds value, now
    /// repaired".</summary>
    /// <param name="capped">Receives those of the answers that were set to the most, not to nothing.</param>
    public static List<string> Repair(SavegameData save, List<string>? capped = null) => Walk(save, repair: true, capped);

    static List<string> Walk(SavegameData save, bool repair, List<string>? capped = null)
    {
        var found = new List<string>();
        var walk = new Walker(found, repair, capped);
        walk.Record(save, "$", SaveJson.Options);
        foreach (var (world, text) in save.scriptListWorldSaveData.ToList())
        {
            if (SaveReader.ReadSlots(text) is not { } slots)
                continue;
            var before = found.Count;
            walk.Value(slots, $"$.scriptListWorldSaveData.{world}.Items", JsonHelper.Options);
            if (repair && found.Count > before)
                save.scriptListWorldSaveData[world] = JsonHelper.ToJson(slots.ToArray());
        }

        return found;
    }

    /// <summary>What an unsound number is set to, or null when it is sound.</summary>
    static object? Mended(object value, string path) => value switch
    {
        double number when number < 0 && ClampedByTheRepair.Contains(path) && !double.IsInfinity(number) => null,
        double number when double.IsNaN(number) || double.IsNegativeInfinity(number) => 0d,
        double number when number > NumberFormatter.MostShown => NumberFormatter.MostShown,
        double number when number < 0 && !MayBeNegative.IsMatch(path) => 0d,
        float number when float.IsNaN(number) || float.IsNegativeInfinity(number) => 0f,
        float number when float.IsPositiveInfinity(number) => float.MaxValue,
        float number when number < 0 && !MayBeNegative.IsMatch(path) => 0f,
        int number when number < 0 && !MayBeNegative.IsMatch(path) => 0,
        long number when number < 0 && !MayBeNegative.IsMatch(path) => 0L,
        long number when number > LatestTicks => 0L,
        _ => null,
    };

    static string Step(object key)
    {
        var text = Convert.ToString(key, CultureInfo.InvariantCulture) ?? "";
        return text.All(char.IsAsciiLetterOrDigit) ? $".{text}" : $"['{text}']";
    }

    sealed class Walker(List<string> found, bool repair, List<string>? capped)
    {
        /// <summary>Checks a value, and answers what replaces it: itself, mended, or a mended copy of a structure.</summary>
        public object? Value(object? value, string path, JsonSerializerOptions shapes)
        {
            switch (value)
            {
                case null or string or bool or Enum:
                    return value;
                case double or float or int or long:
                    if (Mended(value, path) is not { } mended)
                        return value;
                    found.Add(string.Create(CultureInfo.InvariantCulture, $"{path} holds {value}{(repair ? $", now {mended}" : "")}"));
                    if (Convert.ToDouble(mended, CultureInfo.InvariantCulture) > 0)
                        capped?.Add(found[^1]);
                    return repair ? mended : value;
                case IDictionary map:
                    foreach (var key in map.Keys.Cast<object>().ToList())
                        Replace(map[key], path + Step(key), shapes, replacement => map[key] = replacement);
                    return value;
                case IList list:
                    for (var i = 0; i < list.Count; i++)
                        Replace(list[i], $"{path}[{i}]", shapes, replacement => list[i] = replacement);
                    return value;
                default:
                    return Record(value, path, shapes);
            }
        }

        public object Record(object record, string path, JsonSerializerOptions shapes)
        {
            var type = record.GetType();
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>))
                return Pair(record, path, shapes);

            var shape = shapes.GetTypeInfo(type);
            if (shape.Kind != JsonTypeInfoKind.Object)
                return record;
            // A member without a setter is worked out from the others, and never read back.
            foreach (var member in shape.Properties)
            {
                if (member is { Get: { } get, Set: { } set })
                    Replace(get(record), $"{path}.{member.Name}", shapes, replacement => set(record, replacement));
            }

            return record;
        }

        object Pair(object pair, string path, JsonSerializerOptions shapes)
        {
            var type = pair.GetType();
            var key = Value(type.GetProperty("Key")!.GetValue(pair), $"{path}.Key", shapes);
            var value = Value(type.GetProperty("Value")!.GetValue(pair), $"{path}.Value", shapes);
            return Activator.CreateInstance(type, key, value)!;
        }

        void Replace(object? value, string path, JsonSerializerOptions shapes, Action<object?> put)
        {
            var before = found.Count;
            var replacement = Value(value, path, shapes);
            if (repair && found.Count > before)
                put(replacement);
        }
    }
}
