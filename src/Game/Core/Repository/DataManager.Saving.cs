namespace ReruLumora.Game.Core.Repository;

public sealed partial class DataManager
{
    /// <summary>Writes the save; unless <paramref name="isStartGame"/>, it first notes that the player was here until now.</summary>
    public void Savegame(bool isStartGame = false)
    {
        // The old stamps stay while an absence has yet to be paid for, or made up in the studios.
        if (!isStartGame && SavegameData.offlineRewardGet && Stage.ActiveScene == SCENE.MINE && GameController.InstanceOrNull is { IsCaughtUp: true })
            Stamp();

        // Every save in play, stamped or not: a start whose time away is left unpaid stamps nothing, yet its calendar,
        // pauses and rests note the time, and a clock put right after it must move them back with the rest.
        if (!isStartGame)
            LatestTime.Note(SavegameData);
        Prefs.SetString(PLAYER_PEF.SAVE_GAME_DATA, SaveJson.Write(SavegameData));
    }

    void Stamp()
    {
        var now = GameController.Now.Ticks;
        SavegameData.LastLoginTime = now;
        SavegameData.lastLogoutDate = now;
        SavegameData.lastDay = Clock.Now;
        SavegameData.lastGetOfflineRewardDate[CurrentWorld] = now;
        // The stored countdowns count from the logout date.
        ScriptStorageController.Instance.StoreSlots();
    }
}
