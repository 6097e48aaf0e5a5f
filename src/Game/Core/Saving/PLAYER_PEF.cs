namespace ReruLumora.Game.Core.Saving;

/// <summary>The repository's keys in the preferences store.</summary>
public static class PLAYER_PEF
{
    public const string SAVE_GAME_DATA = "SaveGameData";
    public const string SETTING_DATA = "SettingData";

    /// <summary>A downloaded save, which replaces the local one when the main scene next starts.</summary>
    public const string CLOUD_COPY = "SaveGameDataFromPlayFab";
}
