namespace ReruLumora.Workbench.Shots;

/// <summary>What the player is told when the stored game is in trouble.</summary>
static class SavingShots
{
    [Shot]
    static void Recovered(TestGame game) => Tell(game, SaveNotice.Salvaged);

    [Shot]
    static void FailingDisk(TestGame game) => Tell(game, SaveNotice.WriteFailed);

    [Shot]
    static void OvertakenFolder(TestGame game) => Tell(game, SaveNotice.Overtaken);

    [Shot]
    static void FolderInTheWay(TestGame game)
    {
        var store = (MemoryPreferences)game.Store;
        game.EnterMainScene();
        (store.WriteError, store.InTheWay) = ("It is not a file.", "/home/player/.local/share/ReruLumora/preferences.json");
        game.Wait(1);
    }

    [Shot]
    static void NotAFileSetAside(TestGame game) => Tell(game, SaveNotice.BackupOfNotAFile);

    [Shot]
    static void ClockSetBack(TestGame game) => Tell(game, SaveNotice.ClockSetBack);

    [Shot]
    static void SecondCopy(TestGame game) => Refuse(game, Refusal.FolderHeld, "The game is already running with the data folder /home/player/.local/share/ReruLumora.");

    [Shot]
    static void UnusableFolder(TestGame game) => Refuse(game, Refusal.FolderCannotBeMade, "Not a directory");

    [Shot]
    static void LastSaveFailed(TestGame game) => Refuse(game, Refusal.SaveFailed, "The game could not be saved: No space left on device");

    [Shot]
    static void LastSaveOvertaken(TestGame game) => Refuse(game, Refusal.SaveOvertaken, "");

    static void Refuse(TestGame game, Refusal reason, string detail)
    {
        LaunchRefusal.Show(game.Engine, new RefusalNote(reason, "/home/player/.local/share/ReruLumora", detail));
        game.Wait(1);
    }

    static void Tell(TestGame game, SaveNotice notice)
    {
        game.EnterMainScene();
        DataManager.Instance.Notices.Enqueue(notice);
        game.Wait(1);
    }
}
