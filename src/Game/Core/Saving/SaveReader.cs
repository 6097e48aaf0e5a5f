using System.Collections;
using System.Text.Json;

namespace ReruLumora.Game.Core.Saving;

/// <summary>Reads save documents, and tells one that the game can run on from one that would stop it.</summary>
public static class SaveReader
{
    /// <summary>The members that are re-created without a word.</summary>
    static readonly HashSet<string> Dispensable =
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

    /// <summary>The save in a text, or null when the text is unreadable or lacks something that the game needs.</summary>
    public static SavegameData? ReadWhole(string json) => SaveJson.TryRead<SavegameData>(json) is { } save && !FillHoles(save) ? save : null;

    /// <summary>The save in a text with its holes filled as in a new game, or null when the text is unreadable.</summary>
    public static SavegameData? Salvage(string json)
    {
        var save = SaveJson.TryRead<SavegameData>(json);
        if (save is not null)
            FillHoles(save);
        return save;
    }

    /// <summary>Answers whether any of the holes stood for lost progress.</summary>
    static bool FillHoles(SavegameData save)
    {
        var lost = FillHolesIn(save);
        foreach (var (world, text) in save.scriptListWorldSaveData.ToList())
        {
            var slots = ReadSlots(text);
            if (slots is null)
                save.scriptListWorldSaveData.Remove(world);
            else if (FillHolesIn(slots))
                save.scriptListWorldSaveData[world] = JsonHelper.ToJson(slots.ToArray());
            else
                continue;
            lost = true;
        }

        return lost;
    }

    static bool FillHolesIn(object value) => value switch
    {
        string or ValueType => false,
        IDictionary map => DropNullEntries(map),
        IList list => DropNullItems(list),
        _ => FillMembers(value),
    };

    /// <summary>A member that is not declared nullable gets the value that a new record has.</summary>
    static bool FillMembers(object record)
    {
        var lost = false;
        foreach (var member in SaveJson.Options.GetTypeInfo(record.GetType()).Properties)
        {
            if (member is not { Get: { } get, Set: { } set, PropertyType.IsValueType: false })
                continue;

            if (get(record) is { } value)
            {
                lost |= FillHolesIn(value);
            }
            else if (!member.IsSetNullable)
            {
                set(record, get(Activator.CreateInstance(record.GetType())!) ?? Activator.CreateInstance(member.PropertyType));
                lost |= record is not SavegameData || !Dispensable.Contains(member.Name);
            }
        }

        return lost;
    }

    static bool DropNullEntries(IDictionary map)
    {
        var lost = false;
        foreach (var key in map.Keys.Cast<object>().ToList())
        {
            var entry = map[key];
            if (entry is null)
                map.Remove(key);
            lost |= entry is null || FillHolesIn(entry);
        }

        return lost;
    }

    static bool DropNullItems(IList list)
    {
        var lost = false;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var item = list[i];
            if (item is null)
                list.RemoveAt(i);
            lost |= item is null || FillHolesIn(item);
        }

        return lost;
    }

    static List<ScriptModel>? ReadSlots(string text)
    {
        try
        {
            return [.. JsonHelper.FromJson<ScriptModel>(text)];
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
