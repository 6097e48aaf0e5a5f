namespace ReruLumora.Game.Core.Saving;

/// <summary>A mishap with the stored game that the player must hear of; its text key is "SaveNotice_" and its name.</summary>
public enum SaveNotice
{
    UsedOlderCopy,
    Salvaged,
    StartedAnew,
    NewerVersion,
    SettingsUnreadable,
    CloudCopyUnreadable,
    WriteFailed,
    Overtaken,
    BackupOfMissing,
    BackupOfNotAFile,
    NewGameOfNotAFile,
    Blocked,
    ClockSetBack,
    RegionRefunded,
    TooLarge,
}
