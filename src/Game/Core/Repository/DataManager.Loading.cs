using System.Globalization;

namespace ReruLumora.Game.Core.Repository;

public sealed partial class DataManager
{
    /// <summary>False until the main scene has first started.</summary>
    public bool inited;

    public SavegameData SavegameData { get; private set; } = null!;

    /// <summary>The mishaps that the player has yet to be told of.</summary>
    public SaveNotices Notices { get; } = new();

    /// <summary>Loads the stored save, or makes a new one when there is none.</summary>
    public void InitSaveGameData()
    {
        const string Key = PLAYER_PEF.SAVE_GAME_DATA;
        if (!Prefs.Has(Key))
        {
            Adopt(new());
        }
        else
        {
            var save = SaveReader.ReadWhole(ReadStored(Key), out var fault);
            if (save?.SavegameVersion > CONST.CURRENT_VERSION)
                KeepNewer(Key, save.SavegameVersion);
            Adopt(save ?? Recover(fault));
        }

        SavegameData.isPlayAds = false;
    }

    /// <summary>This version writes back only the members that it knows, so the save of a newer one is kept as it was first.</summary>
    void KeepNewer(string key, double version)
    {
        Log.Error(string.Create(CultureInfo.InvariantCulture, $"The stored {key} was made by a newer version of the game ({version}) and is kept aside as it was."));
        Prefs.Store.KeepAside(key);
        Notices.Enqueue(SaveNotice.NewerVersion);
    }

    /// <summary>Runs as the main scene starts, when a downloaded copy takes over.</summary>
    public void Init()
    {
        if (Prefs.Has(PLAYER_PEF.CLOUD_COPY))
        {
            // Taken up as a stored save is, its missing worlds filled too: the wallet would stop on a world with no cash.
            if (SaveReader.ReadWhole(Prefs.GetString(PLAYER_PEF.CLOUD_COPY), out var fault) is { } copy)
                Adopt(copy);
            else
                SetAside(PLAYER_PEF.CLOUD_COPY, fault, SaveNotice.CloudCopyUnreadable);

            // Left in the store, it would undo all later progress at every start.
            Prefs.Delete(PLAYER_PEF.CLOUD_COPY);
        }

        inited = true;
    }

    static string ReadStored(string key)
    {
        var text = Prefs.GetString(key);
        Log.Info(text);
        return text;
    }

    static T? Newest<T>(IEnumerable<string> texts, Func<string, T?> read) where T : class => texts.Select(read).OfType<T>().FirstOrDefault();

    /// <summary>The newest whole copy; failing that, the newest that can be patched; failing that, a new game.</summary>
    SavegameData Recover(string fault)
    {
        const string Key = PLAYER_PEF.SAVE_GAME_DATA;
        var older = Prefs.Store.OlderValues(Key);
        var whole = older.Select((text, index) => ReadBackup(text, index + 1)).OfType<SavegameData>().FirstOrDefault();
        var reset = new List<string>();
        var save = whole ?? Newest([Prefs.GetString(Key), .. older], text =>
        {
            reset.Clear();
            return SaveReader.Salvage(text, reset);
        });
        if (whole is null && save is not null)
        {
            foreach (var lost in reset)
                Log.Error($"Made anew in the salvaged save: {lost}.");
            var (capped, harmless) = (new List<string>(), new List<string>());
            var repaired = SaveAmounts.Repair(save, capped).Concat(SaveRecords.Repair(save, this, harmless)).ToList();
            foreach (var amount in repaired)
                Log.Error($"Repaired in the salvaged save: {amount}.");

            // An amount set to the most a label shows was not reset, and the player is told so apart; a repair that took
            // nothing of the player's names no part at all.
            Notices.Reset = SaveParts.Of([.. reset, .. repaired.Except(capped).Except(harmless)]);
            Notices.Capped = SaveParts.Of(capped);
        }

        SetAside(Key, fault, whole is not null ? SaveNotice.UsedOlderCopy : save is not null ? SaveNotice.Salvaged : SaveNotice.StartedAnew);
        return save ?? new();
    }

    static SavegameData? ReadBackup(string text, int age)
    {
        var save = SaveReader.ReadWhole(text, out var fault);
        if (save is null)
            Log.Error($"Backup {age} of the save is damaged too: {fault}.");
        return save;
    }

    void SetAside(string key, string fault, SaveNotice notice)
    {
        Log.Error($"The stored {key} is damaged and is kept aside ({fault}); the player is told: {notice}.");
        Prefs.Store.KeepAside(key);
        if (!Notices.Contains(notice))
            Notices.Enqueue(notice);
    }

    /// <summary>How far the clock was found set back when the save was taken up, if it was.</summary>
    public TimeSpan? ClockSetBack { get; private set; }

    void Adopt(SavegameData save)
    {
        SavegameData = save;
        if ((ClockSetBack = LatestTime.Hold(save)) is { } setBack)
        {
            Log.Error($"The clock is {setBack} behind the save's latest time, so every time in the save is moved back by as much.");
            Notices.Enqueue(SaveNotice.ClockSetBack);
        }

        InitDataParam();
        AddMissingWorlds();
    }
}
