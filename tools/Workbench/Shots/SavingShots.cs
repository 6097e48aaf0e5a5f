/*
 * Brings up the screens that report trouble with the stored game. Notices go through Tell, which
 * queues one on the data manager once the main scene is in; refusals go through Refuse, which
 * shows the launch refusal without entering that scene. The remaining shots set an error on the
 * in-memory store and let the running game come upon it. Each helper waits one second, and the
 * shot's settling time is added to that.
 */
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

    /// <summary>
    /// Three seconds pass after the error is set: one in Unsaved, one here and the default settling
    /// second.
    /// </summary>
    [Shot]
    static void SaveTooLarge(TestGame game) => Unsaved(game).Wait(1);

    [Shot]
    static void QuitWhileTooLarge(TestGame game)
    {
        // Unsaved runs before the argument is worked out, so the herald is looked up in the scene
        // that Unsaved has brought up.
        Unsaved(game).TapWhenReady(game.Find<SaveHerald>().box.confirmBtn);
        game.Back();
    }

    [Shot]
    static void FolderInTheWay(TestGame game)
    {
        var store = (MemoryPreferences)game.Store;
        // The scene is entered before the error is set, so the game starts on a store that still
        // reports nothing wrong.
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
    static void LastSaveTooLarge(TestGame game) =>
        Refuse(game, Refusal.SaveTooLarge, "The store is not written, as it holds more characters under SaveGameData than the 4194304 a value may.");

    [Shot]
    static void LastSaveOvertaken(TestGame game) => Refuse(game, Refusal.SaveOvertaken, "");

    /// <summary>The main scene of a save that has grown past what the store takes.</summary>
    static TestGame Unsaved(TestGame game)
    {
        var store = (MemoryPreferences)game.Store;
        game.EnterMainScene();
        (store.WriteError, store.TooLarge) = ("The store is not written, as it holds more characters under SaveGameData than the 4194304 a value may.", true);
        game.Wait(1);
        return game;
    }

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
