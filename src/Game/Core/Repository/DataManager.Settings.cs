namespace ReruLumora.Game.Core.Repository;

public sealed partial class DataManager
{
    public SettingData SettingData { get; private set; } = null!;

    /// <summary>Run after every change of a setting; a listener takes its own off when it is destroyed.</summary>
    public List<Action> OnSettingChangeCallback { get; } = [];

    public void InitSettingData()
    {
        SettingData = LoadSettings();
        SettingData.OnValueChanged = SaveSetting;
        SaveSetting();
    }

    public void SaveSetting()
    {
        Prefs.SetString(PLAYER_PEF.SETTING_DATA, SaveJson.Write(SettingData));

        // By index, so that a callback added on the way runs too.
        for (var i = 0; i < OnSettingChangeCallback.Count; i++)
            Log.Guard(OnSettingChangeCallback[i]);
    }

    SettingData LoadSettings()
    {
        const string Key = PLAYER_PEF.SETTING_DATA;
        if (!Prefs.Has(Key))
            return new();
        if (SaveJson.TryRead<SettingData>(ReadStored(Key), out var fault) is { } stored)
            return stored;

        SetAside(Key, fault, SaveNotice.SettingsUnreadable);
        return Newest(Prefs.Store.OlderValues(Key), SaveJson.TryRead<SettingData>) ?? new();
    }
}
