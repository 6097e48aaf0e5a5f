namespace ReruLumora.Game.Core.Repository;

/// <summary>The repository of the running game: its design tables, its settings and its save.</summary>
public sealed partial class DataManager
{
    /// <summary>The most that a top bar is stretched on a screen taller than the standard one.</summary>
    public readonly int topBarLimit = 75;

    DataManager()
    {
        // Registered first, because saved records look things up here while they are read and written.
        Singletons.Set(this);
        ImportData();

        // A store that parses but holds no save is as damaged as one cut short: only a folder with nothing in it is a new game.
        Prefs.Store.Require(PLAYER_PEF.SAVE_GAME_DATA);
        foreach (var fault in Prefs.Store.LaunchFaults)
            Log.Error(fault);
        InitSettingData();
        InitSaveGameData();

        // The player hears once what became of the save: when the copy that the store went on with was damaged too, of that.
        if (Prefs.Store.Recovery is not StoreRecovery.None && !Notices.Any(IsOfTheSave))
            Notices.Enqueue(OfTheStore(Prefs.Store));
    }

    static bool IsOfTheSave(SaveNotice notice) =>
        notice is SaveNotice.UsedOlderCopy or SaveNotice.Salvaged or SaveNotice.StartedAnew
            or SaveNotice.BackupOfMissing or SaveNotice.BackupOfNotAFile or SaveNotice.NewGameOfNotAFile;

    /// <summary>What the player hears of a store that went on without its newest file: only what is true of what is kept.</summary>
    static SaveNotice OfTheStore(IPreferences store) => store.Recovery == StoreRecovery.UsedOlderCopy
        ? store.NewestFault switch
        {
            StoreFault.Missing => SaveNotice.BackupOfMissing,
            StoreFault.NotAFile => SaveNotice.BackupOfNotAFile,
            _ => SaveNotice.UsedOlderCopy,
        }
        : store.KeptDamagedCopy ? SaveNotice.StartedAnew : SaveNotice.NewGameOfNotAFile;

    /// <summary>Loads everything on its first read.</summary>
    public static DataManager Instance => Singletons.Find<DataManager>() ?? new DataManager();
}
