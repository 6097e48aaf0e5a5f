using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace ReruLumora.Game.Core.Saving;

/// <summary>Reads save documents, and tells one that the game can run on from one that would stop it.</summary>
public static class SaveReader
{
    /// <summary>The members that may be null or are re-created without a word.</summary>
    static readonly HashSet<string> Dispensable =
    [
        nameof(SavegameData.drawScriptListSaveData),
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
        var fresh = new SavegameData();
        var lost = false;
        foreach (var member in typeof(SavegameData).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (member.GetValue(save) is { } value)
            {
                lost |= DropNullEntries(value);
                continue;
            }

            member.SetValue(save, member.GetValue(fresh));
            lost |= !Dispensable.Contains(member.Name);
        }

        foreach (var (world, slots) in save.scriptListWorldSaveData)
            lost |= !AreReadable(slots) && save.scriptListWorldSaveData.Remove(world);
        return lost;
    }

    static bool DropNullEntries(object value)
    {
        if (value is not IDictionary map)
            return false;

        var dropped = false;
        foreach (var key in map.Keys.Cast<object>().ToList())
        {
            var entry = map[key];
            if (entry is null)
                map.Remove(key);
            dropped |= entry is null || DropNullEntries(entry);
        }

        return dropped;
    }

    static bool AreReadable(string slots)
    {
        try
        {
            JsonHelper.FromJson<ScriptModel>(slots);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
