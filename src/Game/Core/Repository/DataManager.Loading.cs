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
        Adopt(Prefs.Has(PLAYER_PEF.SAVE_GAME_DATA) ? SaveReader.ReadWhole(ReadStored(PLAYER_PEF.SAVE_GAME_DATA)) ?? Recover() : new());
        SavegameData.isPlayAds = false;
    }

    /// <summary>Runs as the main scene starts, when a downloaded copy takes over.</summary>
    public void Init()
    {
        if (Prefs.Has(PLAYER_PEF.CLOUD_COPY))
        {
            if (SaveReader.ReadWhole(Prefs.GetString(PLAYER_PEF.CLOUD_COPY)) is { } copy)
                Adopt(copy);
            else
                SetAside(PLAYER_PEF.CLOUD_COPY, SaveNotice.CloudCopyUnreadable);

            // Left in the store, it would undo all later progress at every start.
            Prefs.Delete(PLAYER_PEF.CLOUD_COPY);
        }

        inited = true;
    }

    static string ReadStored(string key)
    {
        var text = Prefs.GetString(key);
        OrrinSay.L(text);
        return text;
    }

    static T? Newest<T>(IEnumerable<string> texts, Func<string, T?> read) where T : class => texts.Select(read).OfType<T>().FirstOrDefault();

    /// <summary>The newest whole copy; failing that, the newest that can be patched; failing that, a new game.</summary>
    SavegameData Recover()
    {
        const string Key = PLAYER_PEF.SAVE_GAME_DATA;
        var older = Prefs.Store.OlderValues(Key);
        var whole = Newest(older, SaveReader.ReadWhole);
        var save = whole ?? Newest([Prefs.GetString(Key), .. older], SaveReader.Salvage);
        SetAside(Key, whole is not null ? SaveNotice.UsedOlderCopy : save is not null ? SaveNotice.Salvaged : SaveNotice.StartedAnew);
        return save ?? new();
    }

    void SetAside(string key, SaveNotice notice)
    {
        Log.Error($"The stored {key} cannot be read and is kept aside: {notice}.");
        Prefs.Store.KeepAside(key);
        if (!Notices.Contains(notice))
            Notices.Enqueue(notice);
    }

    void Adopt(SavegameData save)
    {
        SavegameData = save;
        LatestTime.Hold(save);
        InitDataParam();
        AddMissingWorlds();
    }
}
