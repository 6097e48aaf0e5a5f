using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace ReruLumora.Game.Core.Saving;

/// <summary>Finds what a save lacks of what the game writes into every save it makes: each member of each record, in the
/// studio slots too, and the records of each world that it has played. A save of this version that lacks one has lost
/// that part of the game; only a save of an older version may lack what that version never had.</summary>
public static class SaveMembers
{
    /// <summary>Members added after saves of this version were first stored: a save from before them lacks them, and they
    /// start as in a new game. Any member added later goes here too.</summary>
    static readonly HashSet<(Type Record, string Member)> AddedLater = [(typeof(SavegameData), nameof(SavegameData.latestTime))];

    /// <summary>The path of each member or world that the save lacks, such as <c>$.allHouses.FirstCity</c>.</summary>
    public static List<string> Missing(JsonElement document, SavegameData save)
    {
        var missing = new List<string>();
        if (save.SavegameVersion < CONST.CURRENT_VERSION)
            return missing;

        Walk(document, typeof(SavegameData), SaveJson.Options, "$", missing);
        if (document.TryGetProperty(nameof(SavegameData.scriptListWorldSaveData), out var slots) && slots.ValueKind == JsonValueKind.Object)
        {
            foreach (var world in slots.EnumerateObject())
                WalkSlots(world.Value, $"$.scriptListWorldSaveData.{world.Name}", missing);
        }

        foreach (var world in PlayedWorlds(save))
            missing.AddRange(WorldRecords(save, world));
        return missing;
    }

    /// <summary>The worlds that the save has played in: a world gets these records the first time the main scene runs in it.</summary>
    static SortedSet<int> PlayedWorlds(SavegameData save) =>
        [.. save.worldLastLogoutDate.Keys, .. save.companyUnlockedWorldRecord.Keys, .. save.allSavedScript.Keys];

    /// <summary>What a played world holds: its houses, its cards, and the times from which its absence is paid.</summary>
    static IEnumerable<string> WorldRecords(SavegameData save, int world)
    {
        var named = (Worlds)world;
        if (!save.allHouses.ContainsKey(named))
            yield return $"$.{nameof(SavegameData.allHouses)}.{named}";
        if (!save.WorldLimitedCollectibleSavegames.ContainsKey(world))
            yield return $"$.{nameof(SavegameData.WorldLimitedCollectibleSavegames)}.{world}";
        if (!save.lastGetOfflineRewardDate.ContainsKey(named))
            yield return $"$.{nameof(SavegameData.lastGetOfflineRewardDate)}.{named}";
        if (!save.worldLastLogoutDate.ContainsKey(world))
            yield return $"$.{nameof(SavegameData.worldLastLogoutDate)}.{world}";
    }

    /// <summary>A world's studio slots: an empty text holds none; any other is a wrapper whose items are whole.</summary>
    static void WalkSlots(JsonElement text, string path, List<string> missing)
    {
        if (text.ValueKind != JsonValueKind.String || text.GetString() is not { Length: > 0 } slots)
            return;
        try
        {
            using var wrapper = JsonDocument.Parse(slots);
            if (wrapper.RootElement.ValueKind != JsonValueKind.Object)
                return;
            if (!wrapper.RootElement.TryGetProperty("Items", out var items))
                missing.Add($"{path}.Items");
            else
                Walk(items, typeof(ScriptModel[]), JsonHelper.Options, $"{path}.Items", missing);
        }
        catch (JsonException)
        {
            // Unreadable slots are found by the reader.
        }
    }

    static void Walk(JsonElement element, Type type, JsonSerializerOptions shapes, string path, List<string> missing)
    {
        var shape = shapes.GetTypeInfo(type);
        switch (shape.Kind, element.ValueKind)
        {
            case (JsonTypeInfoKind.Object, JsonValueKind.Object):
                // A member without a setter is worked out from the others, and never read back.
                foreach (var member in shape.Properties.Where(member => member.Set is not null))
                {
                    if (element.TryGetProperty(member.Name, out var value))
                        Walk(value, member.PropertyType, shapes, $"{path}.{member.Name}", missing);
                    else if (!AddedLater.Contains((type, member.Name)))
                        missing.Add($"{path}.{member.Name}");
                }

                break;
            case (JsonTypeInfoKind.Enumerable, JsonValueKind.Array):
                foreach (var (index, item) in element.EnumerateArray().Index())
                    Walk(item, shape.ElementType!, shapes, $"{path}[{index}]", missing);
                break;
            case (JsonTypeInfoKind.Dictionary, JsonValueKind.Object):
                foreach (var entry in element.EnumerateObject())
                    Walk(entry.Value, shape.ElementType!, shapes, $"{path}.{entry.Name}", missing);
                break;
        }
    }
}
