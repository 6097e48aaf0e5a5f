using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace ReruLumora.Game.Core.Saving;

/// <summary>Reads save documents, and tells one that the game can run on from one that would stop it.</summary>
public static partial class SaveReader
{
    /// <summary>More members of the wrong type than this, and the text is taken for garbage.</summary>
    const int MostDropped = 100;

    /// <summary>The members that the load repair re-creates when they are null: a save of an older version may lack them.</summary>
    static readonly HashSet<string> Repaired =
    [
        nameof(SavegameData.UnlimitedCollectibleSavegames),
        nameof(SavegameData.WorldLimitedCollectibleSavegames),
        nameof(SavegameData.Inventory),
        nameof(SavegameData.BoostMultipleEndTime),
        nameof(SavegameData.BoostMultipleStartTime),
        nameof(SavegameData.CouponSubmitList),
        nameof(SavegameData.LocalNotificationDictionary),
        nameof(SavegameData.PurchasedIAPPackage),
        nameof(SavegameData.IAPPackageOfferStartTime),
        nameof(SavegameData.PackageHappySundayItem),
        nameof(SavegameData.SkillSaveGame),
        nameof(SavegameData.ChestSavegames),
    ];

    /// <summary>Of those, the ones that hold nothing of the player's: the old mine's inventory, which nothing fills, and the
    /// notices scheduled with the system, which are scheduled again. The others hold cards, purchases, chests, skills and
    /// boosts, so in a save of this version, which writes them all, a null one is lost progress.</summary>
    static readonly HashSet<string> Unused = [nameof(SavegameData.Inventory), nameof(SavegameData.LocalNotificationDictionary)];

    /// <summary>Members that every save the game has stored holds, the oldest of them.</summary>
    static readonly string[] Required = [nameof(SavegameData.SavegameVersion), nameof(SavegameData.worldCash), nameof(SavegameData.SuperCash)];

    /// <summary>The save in a text, or null when the text is unreadable, lacks something that the game writes, holds an
    /// amount that no play can reach, or a record that would break play.</summary>
    public static SavegameData? ReadWhole(string json) => ReadWhole(json, out _);

    /// <summary>As <see cref="ReadWhole(string)"/>, and says what is wrong when the answer is null.</summary>
    public static SavegameData? ReadWhole(string json, out string fault)
    {
        try
        {
            if (SaveJson.TryRead<SavegameData>(json, out fault) is not { } save)
                return null;
            using var document = JsonDocument.Parse(json);
            fault = Required.FirstOrDefault(name => !document.RootElement.TryGetProperty(name, out _)) is { } required ? $"it has no {required}"
                : FillHoles(save, lost: null) ? "a member that the game needs is null, or the studio slots are unreadable"
                : SaveMembers.Missing(document.RootElement, save) is [var missing, ..] ? $"it has no {missing}"
                : Summary(SaveAmounts.Faults(save)) is { } amount ? amount
                : Singletons.Find<DataManager>() is { } data && Summary(SaveRecords.Faults(save, data)) is { } record ? record
                : "";
            return fault.Length == 0 ? save : null;
        }
        catch (Exception reading)
        {
            fault = $"{reading.GetType().Name}: {reading.Message}";
            return null;
        }
    }

    static string? Summary(List<string> faults) =>
        faults is [var first, .. var others] ? $"{first}{(others.Count > 0 ? $" and {others.Count} more such" : "")}" : null;

    /// <summary>The save in a text with its holes filled and what it lacks made as in a new game, and what has the wrong
    /// type left out; or null when the text is no JSON object or lacks what every stored save holds: what is left of that
    /// is no game of the player's. Its amounts are as they stand. <paramref name="reset"/> gets the path of each member or
    /// entry that was made anew or left out.</summary>
    public static SavegameData? Salvage(string json, List<string> reset)
    {
        try
        {
            if (ParseObject(json) is not { } document || Required.Any(name => !document.ContainsKey(name)))
                return null;
            var dropped = new List<string>();
            var save = SaveJson.TryRead<SavegameData>(json) ?? WithoutWrongTypes(document, dropped);
            if (save is null)
                return null;
            reset.AddRange(dropped);
            FillHoles(save, reset);
            using (var text = JsonDocument.Parse(json))
                reset.AddRange(SaveMembers.Missing(text.RootElement, save));
            return save;
        }
        catch (Exception reading)
        {
            Log.Error($"A save cannot be salvaged: {reading.GetType().Name}: {reading.Message}");
            return null;
        }
    }

    /// <summary>Leaves out, one by one, each member or item that cannot be read as what it should be.</summary>
    static SavegameData? WithoutWrongTypes(JsonObject document, List<string> dropped)
    {
        for (var tries = 0; tries <= MostDropped; tries++)
        {
            try
            {
                return document.Deserialize<SavegameData>(SaveJson.Options);
            }
            catch (JsonException fault) when (fault.Path is { } path && Drop(document, path))
            {
                // Read again without it.
                dropped.Add(path);
            }
            catch (Exception fault) when (fault is JsonException or ArgumentException)
            {
                return null;
            }
        }

        return null;
    }

    static JsonObject? ParseObject(string json)
    {
        try
        {
            return JsonNode.Parse(json) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Removes the innermost list item or map entry that holds what a path such as <c>$.allHouses.FirstCity[2].x</c>
    /// names, or else the member of the save that does: within a record, a value reset on its own could contradict the others.
    /// False if there is nothing to remove.</summary>
    static bool Drop(JsonObject document, string path)
    {
        var (type, node) = (typeof(SavegameData), (JsonNode?)document);
        (JsonNode Container, object Key)? cut = null;
        foreach (Match step in PathStep.Matches(path))
        {
            if (node is not (JsonObject or JsonArray) || type is null)
                break;
            var shape = SaveJson.Options.GetTypeInfo(type);
            object key = step.Groups["index"].Success ? int.Parse(step.Groups["index"].Value, CultureInfo.InvariantCulture) : step.Groups["name"].Value;
            if (cut is null || shape.Kind is JsonTypeInfoKind.Dictionary or JsonTypeInfoKind.Enumerable)
                cut = (node, key);
            type = shape.Kind == JsonTypeInfoKind.Object ? shape.Properties.FirstOrDefault(member => member.Name == key as string)?.PropertyType : shape.ElementType;
            node = (node, key) switch
            {
                (JsonObject record, string name) => record[name],
                (JsonArray list, int index) when index < list.Count => list[index],
                _ => null,
            };
        }

        switch (cut)
        {
            case (JsonObject record, string name):
                return record.Remove(name);
            case (JsonArray list, int index) when index < list.Count:
                list.RemoveAt(index);
                return true;
            default:
                return false;
        }
    }

    [GeneratedRegex(@"\.(?<name>[^.\[]+)|\['(?<name>(?:[^']|'')*)'\]|\[(?<index>\d+)\]")]
    private static partial Regex PathStep { get; }

    /// <summary>Answers whether any of the holes stood for lost progress; <paramref name="lost"/> gets the path of each.</summary>
    static bool FillHoles(SavegameData save, List<string>? lost)
    {
        var any = false;
        var older = save.SavegameVersion < CONST.CURRENT_VERSION;
        foreach (var member in SaveJson.Options.GetTypeInfo(typeof(SavegameData)).Properties)
            any |= FillMember(save, member, "$", lost, silent: older ? Repaired : Unused);

        foreach (var (world, text) in save.scriptListWorldSaveData.ToList())
        {
            var slots = ReadSlots(text);
            if (slots is null)
                save.scriptListWorldSaveData.Remove(world);
            else if (FillHolesIn(slots, "", lost: null))
                save.scriptListWorldSaveData[world] = JsonHelper.ToJson(slots.ToArray());
            else
                continue;
            any = true;
            lost?.Add($"$.{nameof(SavegameData.scriptListWorldSaveData)}.{world}");
        }

        return any;
    }

    static bool FillHolesIn(object value, string path, List<string>? lost) => value switch
    {
        string or ValueType => false,
        IDictionary map => DropNullEntries(map, path, lost),
        IList list => DropNullItems(list, path, lost),
        _ => FillMembers(value, path, lost),
    };

    /// <summary>A member that is not declared nullable gets the value that a new record has.</summary>
    static bool FillMembers(object record, string path, List<string>? lost)
    {
        var any = false;
        foreach (var member in SaveJson.Options.GetTypeInfo(record.GetType()).Properties)
            any |= FillMember(record, member, path, lost, silent: []);
        return any;
    }

    /// <summary>Answers whether the member, or a hole within it, stood for lost progress; a null member named in
    /// <paramref name="silent"/> is made anew without that.</summary>
    static bool FillMember(object record, JsonPropertyInfo member, string path, List<string>? lost, HashSet<string> silent)
    {
        if (member is not { Get: { } get, Set: { } set, PropertyType.IsValueType: false })
            return false;
        var at = $"{path}.{member.Name}";
        if (get(record) is { } value)
            return FillHolesIn(value, at, lost);
        if (member.IsSetNullable)
            return false;
        set(record, get(Activator.CreateInstance(record.GetType())!) ?? Activator.CreateInstance(member.PropertyType));
        return !silent.Contains(member.Name) && Lost(at, lost);
    }

    static bool DropNullEntries(IDictionary map, string path, List<string>? lost)
    {
        var any = false;
        foreach (var key in map.Keys.Cast<object>().ToList())
        {
            var (entry, at) = (map[key], $"{path}.{Convert.ToString(key, CultureInfo.InvariantCulture)}");
            if (entry is null)
                map.Remove(key);
            any |= entry is null ? Lost(at, lost) : FillHolesIn(entry, at, lost);
        }

        return any;
    }

    static bool DropNullItems(IList list, string path, List<string>? lost)
    {
        var any = false;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var (item, at) = (list[i], $"{path}[{i.ToString(CultureInfo.InvariantCulture)}]");
            if (item is null)
                list.RemoveAt(i);
            any |= item is null ? Lost(at, lost) : FillHolesIn(item, at, lost);
        }

        return any;
    }

    static bool Lost(string path, List<string>? lost)
    {
        lost?.Add(path);
        return true;
    }

    internal static List<ScriptModel>? ReadSlots(string text)
    {
        try
        {
            return [.. JsonHelper.FromJson<ScriptModel>(text)];
        }
        catch (Exception)
        {
            return null;
        }
    }
}
